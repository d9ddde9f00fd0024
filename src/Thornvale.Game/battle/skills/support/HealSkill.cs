/*
 * Bases the heal on the caster's health unless attrType says otherwise, and has AidSkill scale it
 * by healRate before Give.
 */
namespace Thornvale.Game;

/// <summary>Restores health.</summary>
public sealed class HealSkill() : AidSkill(AttributeType.生命, SkillMode.probableHeal)
{
    private protected override int Boost(Combat caster) => caster.healRate;

    private protected override void Give(Entity fighter, long amount)
    {
        // Tested before the health is added, since the heal itself may fill the bar.
        if (fighter.combat.percentHealth < 1)
            Battlefield.I.Flourishes.ShowHeal(fighter);
        fighter.combat.AddHealth(amount);
    }
}
