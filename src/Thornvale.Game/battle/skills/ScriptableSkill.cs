namespace Thornvale.Game;

/// <summary>A skill as the content describes it: when it goes off, whom it reaches and how strong it is.</summary>
public abstract partial class ScriptableSkill : Asset
{
    public static IReadOnlyDictionary<string, ScriptableSkill> All => GameContent.Named<ScriptableSkill>();

    public Picture? icon { get; init; }

    /// <summary>Played by the kinds that deal damage.</summary>
    public Sound? castSound { get; init; }

    /// <summary>When n is above 0, the skill has the level of the caster's base skill n − 1.</summary>
    public int skillLevelIndex { get; init; }

    public required SkillMode mode { get; init; }

    public SkillTarget targetType { get; init; }

    /// <summary>The mode's parameter: a chance, a share of health, or a normal attack's energy.</summary>
    public int value { get; init; }

    public IReadOnlyList<SkillPlus> baseSkillPlus { get; init; } = [];

    /// <summary>Follow-up skills, applied to each fighter reached before the skill's own effect.</summary>
    public IReadOnlyList<ScriptableSkill> nextSkill { get; init; } = [];

    /// <summary>The rate at level 0.</summary>
    public int baseBonus { get; init; }

    public int levelBonus { get; init; }

    public SkillFormulaType formula { get; init; }

    public int maxEntity { get; init; } = 1;

    /// <summary>Takes effect. Only <see cref="Skill.Apply"/> calls this, once the gate is passed.</summary>
    public abstract void Apply(Entity caster, Entity target, int level, SkillPlusSums plus);

    public int SkillRate(int level) =>
        baseBonus
        + levelBonus
            * formula switch
            {
                SkillFormulaType.s12345 => level,
                SkillFormulaType.s1361015 => MyUtils.GetMathAmount1(level),
                SkillFormulaType.s122333 => MyUtils.GetMathAmount2(level),
                _ => 0,
            };

    protected int MaxEntity(SkillPlusSums plus) => maxEntity + plus[SkillPlusType.最大目标数];

    /// <summary>Acts on each fighter that <see cref="targetType"/> selects.</summary>
    protected void ApplyToTarget(Entity caster, Entity target, int amount, Action<Entity> action)
    {
        if (targetType is SkillTarget.caster or SkillTarget.target)
        {
            action(targetType == SkillTarget.caster ? caster : target);
            return;
        }
        // The selection is a copy, so the action may kill; whoever fell before its turn is passed over.
        foreach (var fighter in SelectGroup(Math.Max(amount, 1)))
            if (!fighter.isDeath)
                action(fighter);
    }

    protected void ApplyNextSkill(Entity caster, Entity target, int level)
    {
        for (var i = 0; i < nextSkill.Count; i++)
            new Skill(nextSkill[i], level).Apply(caster, target);
    }

    protected void PlayAudio(Entity caster)
    {
        if (castSound is not null)
            caster.audioSource.PlayOnce(castSound);
    }

    private IReadOnlyList<Entity> SelectGroup(int amount) =>
        targetType switch
        {
            SkillTarget.allMonster => [.. MonsterPool.I.currentMonster],
            SkillTarget.monster => MonsterPool.I.RandomAmountMonster(amount),
            SkillTarget.boss when MonsterPool.I.GetBoss(out var boss) => [boss],
            SkillTarget.hero => Fight.Lineup.RandomAmountHero(amount),
            SkillTarget.allHero => Fight.Lineup.aliveHero,
            SkillTarget.minHeroHealth => Fight.Lineup.SortByHealthMin(amount),
            SkillTarget.minHeroShield => Fight.Lineup.SortByShieldMin(amount),
            SkillTarget.maxHeroDamage => Fight.Lineup.SortByDamageMax(amount),
            SkillTarget.weightHero => Fight.Lineup.RandomWeightHero(amount),
            _ => [],
        };
}
