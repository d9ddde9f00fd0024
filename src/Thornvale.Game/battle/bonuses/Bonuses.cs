namespace Thornvale.Game;

/// <summary>Adds up what bonus lists give, and what buff definitions give without being carried.</summary>
public static class Bonuses
{
    public static void AddEntries(
        this Dictionary<AttributeType, int> bonus,
        IEnumerable<AttributeTypeAndValue> entries
    )
    {
        foreach (var (type, value) in entries)
            bonus.AddOrUpdate(type, value);
    }

    /// <summary>Adds the attributes of those among the buffs that have any.</summary>
    public static void AddBuffs(
        this Dictionary<AttributeType, int> bonus,
        IEnumerable<ScriptableBuff> buffs,
        int level = 0
    )
    {
        foreach (var buff in buffs.OfType<AttrBuff>())
            buff.AddTo(bonus, level, layer: 1);
    }

    /// <summary>Adds the skill modifiers of those among the buffs that have any.</summary>
    public static void AddBuffs(
        this Dictionary<string, List<SkillPlus>> modifiers,
        IEnumerable<ScriptableBuff> buffs,
        int times = 1
    )
    {
        for (var i = 0; i < times; i++)
            foreach (var buff in buffs.OfType<SkillPlusBuff>())
                buff.AddTo(modifiers, layer: 1);
    }

    /// <summary>The skills of those among the buffs that grant any.</summary>
    public static IEnumerable<Skill> GrantedSkills(this IEnumerable<ScriptableBuff> buffs, int level = 0) =>
        buffs.OfType<SkillBuff>().SelectMany(buff => buff.skills).AtLevel(level);

    public static IEnumerable<Skill> AtLevel(this IEnumerable<ScriptableSkill> skills, int level) =>
        skills.Select(skill => new Skill(skill, level));
}
