/*
 * Pins down the small formatting and arithmetic helpers, mostly by their edge cases: negative
 * input, exact thresholds and the largest integers. The tests share no state.
 */
namespace Thornvale.Game.Tests;

public sealed class MyUtilsTests
{
    /// <summary>
    /// Digits are cut, not rounded: 1999 is 1.99K. The fraction goes only when its thousandths are
    /// zero, so 1005 (1.005K) shows 1.00K while 1_000_999 (1.000999M) shows 1M.
    /// </summary>
    [Theory]
    [InlineData(-1234, "-1234")]
    [InlineData(999, "999")]
    [InlineData(1000, "1K")]
    [InlineData(1005, "1.00K")]
    [InlineData(1999, "1.99K")]
    [InlineData(12050, "12.0K")]
    [InlineData(123456, "123K")]
    [InlineData(1_000_999, "1M")]
    [InlineData(int.MaxValue, "2.14B")]
    [InlineData(long.MaxValue, "9.22c")]
    public void NumbersAreCutToThreeDigits(long number, string text) =>
        Assert.Equal(text, MyUtils.FormatNumber(number));

    /// <summary>
    /// Five stars fill a tier and the next one starts a new colour: 6 is one star of tier 1. Tier 2
    /// is the last, so 16 counts on from 10 and shows +6.
    /// </summary>
    [Theory]
    [InlineData(-1, "", 0)]
    [InlineData(0, "☆☆☆☆☆", 0)]
    [InlineData(5, "★★★★★", 0)]
    [InlineData(6, "★☆☆☆☆", 1)]
    [InlineData(15, "★★★★★", 2)]
    [InlineData(16, "★+6", 2)]
    public void StarsFillTierByTier(int star, string text, int tier) =>
        Assert.Equal(
            $"<color=#{RarityCfg.StarRarityToColor(tier).ToHex()}>{text}</color>",
            MyUtils.TextStar(star)
        );

    [Fact]
    public void TheInverseStepsRightAfterEachTriangularNumber()
    {
        Assert.Equal(0, MyUtils.GetMathAmount2(-3));
        for (var k = 0; k < 1000; k++)
        {
            // For k = 2 the triangle is 3: an input of 3 must give 2, and 4 must give 3.
            var triangle = MyUtils.GetMathAmount1(k);
            Assert.Equal(
                (k, k + 1),
                (MyUtils.GetMathAmount2(triangle), MyUtils.GetMathAmount2(triangle + 1))
            );
        }
        // The fractional form gives (1 + √17) / 2 here, whose whole part is the 2 expected of the
        // integer form.
        Assert.Equal(2.5616f, MyUtils.GetMathAmount2_float(3), tolerance: 0.0001f);
        Assert.Equal(65536, MyUtils.GetMathAmount2(int.MaxValue), tolerance: 1.0);
    }

    [Theory]
    [InlineData(Element.无, 0)]
    [InlineData(Element.物理 | Element.冰霜, 2)]
    [InlineData(Element.暗影, 7)]
    [InlineData((Element)(-4), 1)]
    public void TheFlagIndexIsThatOfTheHighestBit(Element element, int index) =>
        Assert.Equal(index, MyUtils.GetFlagIndex(element));

    /// <summary>
    /// The outer braces of {{0}} are left behind and the empty {} is passed over.
    /// </summary>
    [Fact]
    public void PlaceholdersKeepTheirInnermostBraces() =>
        Assert.Equal(["{0}", "{效果1}"], MyUtils.ExtractPlaceholders("a{{0}}b{}{效果1}"));

    /// <summary>
    /// At a maximum of 15 the value 15 has arrived, so the tip replaces the numbers; a maximum of 0
    /// means no limit.
    /// </summary>
    [Theory]
    [InlineData(15, "满级")]
    [InlineData(0, "15 ⇒ <color=green>16</color>")]
    public void AnUpgradeShowsItsTipAtAPositiveMaximum(int max, string text) =>
        Assert.Equal(text, MyUtils.TextNumberA2B(15, 16, max, "满级"));
}
