namespace Thornvale.Game;

/// <summary>How the raw values rolled for equipment, rings, pets and formations become attribute bonuses.</summary>
internal static class RolledValues
{
    /// <summary>Joins a record's parallel lists, dropping values of 0 or less. A record of zeros has no lists.</summary>
    public static IReadOnlyList<AttributeTypeAndValue> Pair(
        IReadOnlyList<int>? types,
        IReadOnlyList<int>? values
    ) =>
        [
            .. (types ?? [])
                .Zip(values ?? [], (type, value) => new AttributeTypeAndValue((AttributeType)type, value))
                .Where(entry => entry.value > 0),
        ];

    /// <summary>What a rolled point is worth in a rate attribute, in per cent; 0 for one that is never rolled.</summary>
    public static int RatePercent(AttributeType attribute) =>
        attribute switch
        {
            AttributeType.生命加成 or AttributeType.防御加成 or AttributeType.攻击加成 => 100,
            AttributeType.效果命中 or AttributeType.效果抵抗 => 100,
            AttributeType.暴击概率 or AttributeType.格挡概率 => 75,
            AttributeType.治疗效果 or AttributeType.护盾强度 => 75,
            AttributeType.暴击伤害 or AttributeType.格挡强度 => 150,
            _ => 0,
        };

    /// <summary>The mean of a ring's or pet's three base values and its modifiers, in hundreds.</summary>
    public static int Score(int baseValueSum, IReadOnlyList<AttributeTypeAndValue> modifier) =>
        (baseValueSum + modifier.Sum(entry => entry.value)) / (modifier.Count + 3) / 100;

    /// <summary>The bonus of a value on a ring or pet, whose flat extras grow with its own level.</summary>
    public static int Bonus(AttributeType attribute, int value, float level) =>
        attribute switch
        {
            AttributeType.额外生命 => RoundUp(Points(value) * level / 20),
            AttributeType.额外防御 or AttributeType.额外攻击 => RoundUp(Points(value) * level / 200),
            _ => Bonus(attribute, value),
        };

    /// <summary>The bonus of a value that depends on nothing else.</summary>
    public static int Bonus(AttributeType attribute, int value)
    {
        var points = Points(value);
        return RoundUp(
            attribute switch
            {
                AttributeType.生命 or AttributeType.额外生命 => points * points / 2000,
                AttributeType.防御 or AttributeType.额外防御 => points * points / 20000,
                AttributeType.攻击 or AttributeType.额外攻击 => points * points / 20000,
                AttributeType.攻速 or AttributeType.攻速加成 => points * 50 / 100,
                >= AttributeType.物理伤害 and <= AttributeType.暗影伤害 => points * 75 / 100,
                // Multiplying by 100 and dividing again could move a float across a whole number.
                _ when RatePercent(attribute) == 100 => points,
                _ => points * RatePercent(attribute) / 100,
            }
        );
    }

    /// <summary>What a ring or pet gives: its three flat extras, then its modifiers.</summary>
    public static List<AttributeTypeAndValue> Bonuses(
        int health,
        int defense,
        int attack,
        IReadOnlyList<AttributeTypeAndValue> modifier,
        float level
    )
    {
        AttributeTypeAndValue[] rolled =
        [
            new(AttributeType.额外生命, health),
            new(AttributeType.额外防御, defense),
            new(AttributeType.额外攻击, attack),
            .. modifier,
        ];
        return [.. rolled.Select(entry => entry with { value = Bonus(entry.type, entry.value, level) })];
    }

    private static float Points(int value) => MyUtils.GetMathAmount2_float(value / 100f) * 100;

    private static int RoundUp(float value) => (int)MathF.Ceiling(value);
}
