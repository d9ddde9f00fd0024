/*
 * Builds one buff per cast from the skill's level and the bonus sums, then offers it to each
 * fighter that ApplyToTarget picks. A debuff must first pass a roll in Lands, and a failed roll
 * also skips the follow-up skills for that fighter. AttrBuffSkill changes the strength by
 * overriding BuffLevel.
 */
namespace Thornvale.Game;

/// <summary>Gives a buff at the skill's level. For a debuff, the skill's rate is its chance to land.</summary>
public class BuffSkill : ScriptableSkill
{
    public required ScriptableBuff buffData { get; init; }

    public int layer { get; init; } = 1;

    public override void Apply(Entity caster, Entity target, int level, SkillPlusSums plus)
    {
        // The buff's own maximum caps the configured layers but not the bonus: layer 5, maxLayer 3
        // and a bonus of 1 give 4.
        var layers = Math.Min(layer, buffData.maxLayer) + plus[SkillPlusType.buff层数];
        var buff = new Buff(
            buffData,
            BuffLevel(caster, level),
            caster,
            layers,
            plus[SkillPlusType.buff最大层数]
        );
        var baseChance = SkillRate(level) + plus[SkillPlusType.buff基础命中];
        ApplyToTarget(caster, target, MaxEntity(plus), Give);

        void Give(Entity fighter)
        {
            // The given target's resistance counts for everyone reached.
            if (buffData.isDebuff && !Lands(baseChance, caster.combat, target.combat))
                return;
            ApplyNextSkill(caster, fighter, level);
            fighter.buffs.AddBuff(buff);
        }
    }

    public override string GetValue(string placeholder, int level) =>
        placeholder switch
        {
            "{命中}" => ToolTips.Percent(SkillRate(level)),
            "{层数}" => $"{layer}",
            "{状态}" => ToolTips.Quote(buffData.name),
            "{效果}" => buffData.ToolTip(level),
            "{持续}" => $"{buffData.duration}",
            "{对象}" => SkillTargetGetValue(),
            _ => base.GetValue(placeholder, level),
        };

    private protected virtual int BuffLevel(Entity caster, int level) => level;

    /// <summary>
    /// Accuracy less dodge scales the base chance. A lead of half of Combat.Whole turns 4000 into
    /// 6000, and equal values leave it as it is.
    /// </summary>
    private static bool Lands(long baseChance, Combat caster, Combat target) =>
        RandomHelper.Random10000Percent(
            (int)(baseChance * (caster.buffAccuracy - target.buffDodoge + Combat.Whole) / Combat.Whole)
        );
}
