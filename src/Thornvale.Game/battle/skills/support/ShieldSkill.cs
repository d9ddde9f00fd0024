/*
 * Bases the shield on the caster's defence unless attrType says otherwise. Give shows the flourish
 * whatever AddShield did with the amount.
 */
namespace Thornvale.Game;

/// <summary>Raises a shield, which replaces a smaller one.</summary>
public sealed class ShieldSkill() : AidSkill(AttributeType.防御, SkillMode.probableShield)
{
    private protected override int Boost(Combat caster) => caster.shieldRate;

    private protected override void Give(Entity fighter, long amount)
    {
        fighter.combat.AddShield(amount);
        Battlefield.I.Flourishes.ShowShield(fighter);
    }
}
