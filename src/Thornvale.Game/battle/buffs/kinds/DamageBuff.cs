namespace Thornvale.Game;

/// <summary>Deals a share of one of the caster's stats as damage each time it loses a layer.</summary>
public sealed class DamageBuff : RatedBuff
{
    public AttributeType attrType { get; init; } = AttributeType.攻击;

    public override void OnReduceBuff(Entity caster, Entity target)
    {
        if (!target.buffs.TryGet(this, out var held))
            return;

        // The layers multiply the 64-bit stat: a level that is a share of a stat leaves the rate no room.
        var stat = caster.combat.Total(attrType) * Stacks(held.layer);
        target.combat.BuffDamage(caster, stat * RateAt(held.level) / Combat.Whole);
    }

    public override string GetValue(string placeholder, int level) =>
        placeholder == "{倍率}" ? ToolTips.Rate(RateAt(level)) : base.GetValue(placeholder, level);
}
