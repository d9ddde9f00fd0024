/*
 * Runs the follow-up skills on each fighter picked, then takes one buff from it.
 */
namespace Thornvale.Game;

/// <summary>Takes a buff away: the one it names, or else the newest debuff shown.</summary>
public sealed class RemoveBuffSkill : ScriptableSkill
{
    public ScriptableBuff? buffData { get; init; }

    public override void Apply(Entity caster, Entity target, int level, SkillPlusSums plus)
    {
        // Passes maxEntity itself, so the bonus sums don't widen the reach.
        ApplyToTarget(caster, target, maxEntity, Cleanse);

        void Cleanse(Entity fighter)
        {
            ApplyNextSkill(caster, fighter, level);
            if ((buffData ?? NewestDebuff(fighter)) is { } buff)
                fighter.buffs.RemoveBuff(buff);
        }
    }

    /// <summary>
    /// Relies on the order of GetShowBuff and takes its first debuff. Null means there is none, and
    /// Cleanse then removes nothing.
    /// </summary>
    private static ScriptableBuff? NewestDebuff(Entity fighter) =>
        fighter.buffs.GetShowBuff().Select(buff => buff.data).FirstOrDefault(data => data.isDebuff);
}
