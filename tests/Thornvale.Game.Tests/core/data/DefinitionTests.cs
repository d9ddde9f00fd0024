/*
 * Checks lookups by id and the tooltips of weapons and equipment suits. A failed lookup must name
 * the id it was given. Most tests use the current content; the suit test swaps in an edited copy
 * and restores it on leaving.
 */
namespace Thornvale.Game.Tests;

public sealed class DefinitionTests
{
    private const int Absent = 999999;

    [Fact]
    public void ALookupNamesTheIdThatItCannotServe()
    {
        Assert.Equal("金币", ScriptableItem.GetDataById(ItemId.GoldCoin).itemName);
        // A pet's id is known but has no ScriptableItem behind it, so data is null; an id that
        // nothing has throws, as seen below.
        Assert.Null(new Item(ItemId.Pet_1, 1).data);

        Assert.Equal("1不是装备", Refusal(() => ScriptableEquipment.GetDataById(1)));
        Assert.StartsWith(
            "There is no ScriptableItem with id=999999.",
            Refusal(() => ScriptableItem.GetDataById(Absent))
        );
        Assert.StartsWith(
            "There is no ScriptableItem with name=999999.",
            Refusal(() => new Item(Absent, 1).data)
        );
        Assert.StartsWith(
            "There is no ScriptablePet with name=999999.",
            Refusal(() => ScriptablePet.GetDataById(Absent))
        );

        static string Refusal(Func<object?> lookup) => Assert.Throws<KeyNotFoundException>(lookup).Message;
    }

    /// <summary>
    /// Each star adds 5% to the base up to five stars, then 2.5% speed up to ten, then a skill
    /// level up to fifteen. So 7 stars show 25% and 2 · 2.5%, and 20 show no more than 15 would.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3, "【艾登专属】", "武器基础属性+15%")]
    [InlineData(7, "【艾登专属】", "武器基础属性+25%", "攻速加成+5.0%")]
    [InlineData(20, "【艾登专属】", "武器基础属性+25%", "攻速加成+12.5%", "技能等级+5")]
    public void AWeaponsTooltipGrowsWithItsStars(int star, params string[] starLines)
    {
        // The key has no row, so it is its own text, placeholders and all.
        var weapon = new ScriptableWeapon
        {
            name = "Sword{unknown}",
            id = 10001,
            icon = Resources.Picture("weapons/Weapon_1"),
            type = Career.骑士,
        };

        // {unknown} disappears because nothing fills it. The empty last entry stands for the line
        // break that ends the tooltip.
        string[] expected =
        [
            "<color=#ffff11>以下效果对【骑士】职业角色生效</color>",
            "Sword_Tip",
            .. starLines.Select(line => $"<color=#11FFFF>{line}</color>"),
            "",
        ];
        Assert.Equal(expected, weapon.ToolTip(star).Split('\n'));
    }

    [Fact]
    public void ASuitWithoutBuffsStillListsItsHeadings()
    {
        using var content = new EditedContent().Write(
            "config/EquipmentSuitConfig.yaml",
            "suitList: [{suitId: 1}]"
        );
        content.Load();

        // Each heading is followed by the line its buff would fill, left empty here.
        Assert.Equal("荆棘套装\n二件套:\n\n四件套:\n", ScriptableEquipment.GetDataById(1001).ToolTip());
    }

    [Fact]
    public void AWeaponQuotesItsStarBuffsAtItsStar()
    {
        foreach (var weapon in GameContent.Named<ScriptableWeapon>().Values)
        foreach (var (index, buff) in weapon.starBuff.Take(4).Index())
            Assert.Equal(buff.ToolTip(3), weapon.GetValue($"{{效果{index + 1}}}", 3));
    }
}
