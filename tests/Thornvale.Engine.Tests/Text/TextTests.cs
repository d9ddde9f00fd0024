/*
 * Checks through measured sizes how Chinese text wraps, through stripped strings which colour tags
 * count as tags, and that a verbatim label keeps its tags as text.
 */
namespace Thornvale.Engine.Tests;

public sealed class TextTests : EngineTest
{
    private static readonly TextStyle style = new(20, Color.White);

    [Theory]
    [InlineData("一二三四", 1, 4)]
    [InlineData("一二三四五", 2, 4)]
    [InlineData("一二三四。", 2, 3)]
    [InlineData("一二三（五", 2, 3)]
    [InlineData("一二三1234", 2, 3)]
    [InlineData("一\n\n二", 3, 1)]
    [InlineData("<color=#ff0000>一二</color>三四", 1, 4)]
    public void LinesBreakWhereChineseAllows(string text, int lines, int widestInCharacters)
    {
        // The limit is 4 × 20 = 80 units, four characters. In "一二三四。" the stop may not begin a
        // line, so 四 moves down with it and the widest line is three.
        using var block = new TextBlock(text, style, maxWidth: 4 * style.Size);
        Assert.Equal(lines * style.LineHeight, block.Size.Y);
        Assert.Equal(widestInCharacters * style.Size, block.Size.X, 0.1);
    }

    [Theory]
    [InlineData("<color=#11FFFF80>甲<color=#ffff11>乙</color></color>", "甲乙")]
    [InlineData("<color=nonsense>甲</color>", "<color=nonsense>甲</color>")]
    [InlineData("1 < 2 <color=", "1 < 2 <color=")]
    public void OnlyWellFormedTagsAreRead(string text, string shown) =>
        Assert.Equal(shown, ColorTags.Strip(text));

    [Fact]
    public void AVerbatimLabelShowsItsTags()
    {
        const string Name = "<color=#ff0000>甲</color>";
        // Shown raw, the name is 24 characters long instead of one, so it must be far wider.
        Assert.True(
            new Label(Name, style) { Verbatim = true }
                .Measure(999)
                .X
                > 5 * new Label(Name, style).Measure(999).X
        );
    }
}
