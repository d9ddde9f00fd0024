/*
 * Pins down the numbers that equipment, rings, pets, formations and weapons add to a hero's
 * attributes. Most tests build a saved record by hand, wrap it in its game type and compare the
 * resulting bonuses with fixed values. The Pairs helpers turn attribute types into their numbers
 * to keep the expected lists short. Only the weapon test needs content of its own.
 */
namespace Thornvale.Game.Tests;

public sealed class BonusFormulaTests
{
    [Theory]
    [InlineData(AttributeType.生命, 0, 1, 100, 25)]
    [InlineData(AttributeType.防御, 0, 1, 10, 3)]
    [InlineData(AttributeType.攻击, 5, 10, 136, 11)]
    [InlineData(AttributeType.生命加成, 0, 1, 400, 100)]
    [InlineData(AttributeType.攻速加成, 0, 1, 200, 0)]
    [InlineData(AttributeType.暴击概率, 1, 2, 412, 82)]
    [InlineData(AttributeType.暴击伤害, 1, 2, 825, 165)]
    [InlineData(AttributeType.火焰伤害, 0, 1, 0, 0)]
    [InlineData(AttributeType.生命, 6, 1, 0, 0)]
    public void Equipment(AttributeType type, int rarity, int strength, int asMain, int asModifier)
    {
        // The last two lists run in parallel. The 203 entry has a rolled value of 0 and is left
        // out, which Assert.Single relies on; a bonus that merely works out at 0 stays, as the
        // 攻速加成 row shows.
        var piece = new Equipment(
            new(1, 1001, hero: 0, rarity, strength, false, (int)type, [203, (int)type], [0, 100])
        );

        Assert.Equal(new(type, asMain), piece.GetMainAttrBonus());
        Assert.Equal(new(type, asModifier), Assert.Single(piece.GetModifierBonus()));
    }

    [Theory]
    [InlineData(AttributeType.生命, 99, 0)]
    [InlineData(AttributeType.生命, 100, 5)]
    [InlineData(AttributeType.防御, 100, 1)]
    [InlineData(AttributeType.生命加成, 300, 257)]
    [InlineData(AttributeType.攻速, 400, 150)]
    [InlineData(AttributeType.暗影伤害, 400, 225)]
    [InlineData(AttributeType.格挡强度, 400, 450)]
    [InlineData(AttributeType.全属性伤害, 400, 0)]
    public void RolledValuesCountAlikeOnRingsPetsAndFormations(AttributeType type, int value, int bonus)
    {
        // Default instances suffice because the result depends on the type and value passed in,
        // not on the piece.
        Assert.Equal(bonus, default(Ring).CalculateModifierBonus(type, value));
        Assert.Equal(bonus, default(Pet).CalculateModifierBonus(type, value));
        Assert.Equal(bonus, Formation.CalculateModifierBonus(type, value));
    }

    [Fact]
    public void TheBaseValuesOfARingOrPetGrowWithItsScore()
    {
        var ring = new Ring(new(1, 5001, hero: 0, rarity: 0, 700, 400, 100, false, [201, 202], [400, 0]));
        var pet = new Pet(new(6001, hero: 0, rarity: 0, petLevel: 1, 700, 400, 100, [201, 202], [400, 0]));

        Assert.Equal((4, 3f), (ring.score, ring.level));
        // Modifier 202 was rolled with 0, so it is missing here. The order of the entries is part
        // of the check.
        Assert.Equal([(111, 60), (112, 5), (113, 2), (201, 300)], Pairs(ring.GetBonus()));
        Assert.Equal(ring.GetBonus(), pet.GetBonus());
        // A pet made from the default record still lists the three base attributes, at 0, and no
        // modifiers.
        Assert.Equal([(111, 0), (112, 0), (113, 0)], Pairs(new Pet(default).GetBonus()));
    }

    [Fact]
    public void AFormationsModifierServesOnlyItsCareer()
    {
        var formation = new Formation(
            new((int)Career.法师, taunt: 30, extraAttr: 400, modifier: 203, value: 100)
        );

        // A hero of another career gets the four base entries only. For the matching career the
        // modifier is appended, so it is found last.
        Assert.Equal([(107, 30), (111, 45), (112, 5), (113, 5)], Pairs(formation.GetBonus(Career.游侠)));
        Assert.Equal((203, 100), Pairs(formation.GetBonus(Career.法师)).Last());
    }

    [Fact]
    public void AWeaponsStarsCountOnlyForItsOwnHero()
    {
        // The weapon's id ends in 99, which makes hero 99 its owner. The added definition must be
        // loaded before a Weapon is built from that id.
        using var content = new EditedContent().Write(
            "items/~test.yaml",
            "Test: {kind: ScriptableWeapon, id: 10099, icon: x, type: 骑士, attributes: [{type: 攻击, value: 1000}]}"
        );
        content.Load();
        var record = new WeaponData(10099, star: 12, piece: 0, level: 5, hero: 99);

        // Twelve stars fill tiers of five: the first five raise the base value, the next five give
        // 205 at 250 each, and the remaining two give 702 at 1 each. Another hero gets the base
        // value alone.
        Assert.Equal([(103, 21), (205, 1250), (702, 2)], Pairs(new Weapon(record).GetWeaponBonus()));
        Assert.Equal([(103, 20)], Pairs(new Weapon(record with { hero = 1 }).GetWeaponBonus()));
        Assert.Equal([(103, 21)], Pairs(new Weapon(record with { hero = 1 }).GetNextWeaponBonus()));
    }

    private static IEnumerable<(int, int)> Pairs(List<AttributeTypeAndValue> bonus) =>
        bonus.Select(entry => ((int)entry.type, entry.value));

    /// <summary>
    /// The expected lists depend on the dictionary's enumeration order, which in practice is that
    /// of insertion as long as nothing is removed.
    /// </summary>
    private static IEnumerable<(int, int)> Pairs(Dictionary<AttributeType, int> bonus) =>
        bonus.Select(entry => ((int)entry.Key, entry.Value));
}
