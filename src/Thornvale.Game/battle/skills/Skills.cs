namespace Thornvale.Game;

/// <summary>The skills that a fighter has, by the event that sets them off, and its modifiers of skills.</summary>
public sealed class Skills(Entity entity, IReadOnlyList<ScriptableSkill> baseSkill) : ISkill
{
    // The begin maps hold what the fighter's components give; the combat maps add what its buffs give.
    // All are replaced and never changed, since a skill may change the buffs while its list is walked.
    private Dictionary<SkillMode, List<Skill>> beginSkills = [];
    private Dictionary<SkillMode, List<Skill>> combatSkills = [];
    private Dictionary<string, List<SkillPlus>> beginSkillPlus = [];
    private Dictionary<string, List<SkillPlus>> combatSkillPlus = [];

    public IReadOnlyList<ScriptableSkill> baseSkill { get; } = baseSkill;

    private ISkill[] skillComponents => field ??= entity.FindComponents<ISkill>();

    private ISkillPlus[] skillPlusComponents => field ??= entity.FindComponents<ISkillPlus>();

    /// <summary>The base skills at their present levels.</summary>
    public List<Skill> GetBouns() =>
        [.. baseSkill.Select((skill, i) => new Skill(skill, entity.BaseSkillLevel(i)))];

    public IReadOnlyList<Skill> GetSkills(SkillMode mode) =>
        combatSkills.TryGetValue(mode, out var skills) ? skills : Array.Empty<Skill>();

    public IReadOnlyList<SkillPlus> GetSkillPlus(string skillName) =>
        combatSkillPlus.TryGetValue(skillName, out var modifiers) ? modifiers : Array.Empty<SkillPlus>();

    /// <summary>Has the fighter cast each of its skills of a mode.</summary>
    public void ApplyAll(SkillMode mode, Entity? target)
    {
        if (combatSkills.TryGetValue(mode, out var skills))
            foreach (var skill in skills)
                skill.Apply(entity, target);
    }

    public void RefreshBeginSkill()
    {
        beginSkills = ByMode(skillComponents.SelectMany(component => component.GetBouns()));
        RefreshCombatSkill();
    }

    public void RefreshCombatSkill() =>
        combatSkills = Merge([beginSkills, ByMode(entity.buffs.GetSkillBouns())]);

    public void RefreshBeginSkillPlus()
    {
        beginSkillPlus = Merge(skillPlusComponents.Select(component => component.GetSkillBouns()));
        RefreshCombatSkillPlus();
    }

    public void RefreshCombatSkillPlus() =>
        combatSkillPlus = Merge([beginSkillPlus, entity.buffs.GetSkillPlusBouns()]);

    private static Dictionary<SkillMode, List<Skill>> ByMode(IEnumerable<Skill> skills)
    {
        Dictionary<SkillMode, List<Skill>> byMode = [];
        foreach (var skill in skills)
            byMode.AddOrUpdateList(skill.mode, skill);
        return byMode;
    }

    private static Dictionary<TKey, List<T>> Merge<TKey, T>(IEnumerable<Dictionary<TKey, List<T>>> maps)
        where TKey : notnull
    {
        Dictionary<TKey, List<T>> merged = [];
        foreach (var map in maps)
        foreach (var (key, items) in map)
        foreach (var item in items)
            merged.AddOrUpdateList(key, item);
        return merged;
    }
}
