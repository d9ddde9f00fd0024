/*
 * Turns a formation record into bonuses for the heroes in it. Every hero gets taunt and three
 * extras that share one value, and a hero of the matching career also gets the modifier.
 */
namespace Thornvale.Game;

/// <summary>A lineup slot's formation and the bonuses it gives.</summary>
public readonly struct Formation(FormationData record)
{
    public int career => record.career;
    public int taunt => record.taunt;
    public int extraAttr => record.extraAttr;
    public AttributeTypeAndValue modifier => new((AttributeType)record.modifier, record.value);

    /// <summary>
    /// Taunt is passed on as stored, without the points conversion that RolledValues applies to the
    /// rest.
    /// </summary>
    public static int CalculateModifierBonus(AttributeType attribute, int modifierValue) =>
        attribute == AttributeType.嘲讽 ? modifierValue : RolledValues.Bonus(attribute, modifierValue);

    /// <summary>What a hero of a career gets: the modifier serves only the formation's own career.</summary>
    public List<AttributeTypeAndValue> GetBonus(Career career)
    {
        List<AttributeTypeAndValue> bonus =
        [
            Entry(AttributeType.嘲讽, taunt),
            Entry(AttributeType.额外生命, extraAttr),
            Entry(AttributeType.额外防御, extraAttr),
            Entry(AttributeType.额外攻击, extraAttr),
        ];
        // The modifier is appended, not merged, so its attribute can occur twice in the list.
        if ((int)career == this.career)
            bonus.Add(Entry(modifier.type, modifier.value));
        return bonus;
    }

    /// <summary>
    /// Passing the formation's own career makes the match certain, so the modifier is included.
    /// </summary>
    public List<AttributeTypeAndValue> GetAllBonus() => GetBonus((Career)career);

    private static AttributeTypeAndValue Entry(AttributeType type, int value) =>
        new(type, CalculateModifierBonus(type, value));
}
