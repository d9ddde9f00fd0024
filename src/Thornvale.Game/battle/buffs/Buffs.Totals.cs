namespace Thornvale.Game;

// What the carried buffs add up to. A buff that changes raises a flag, and RefreshAll does the work once.
public sealed partial class Buffs
{
    private readonly Dictionary<AttributeType, int> attrBonus = [];
    private List<Buff> showBuffs = [];
    private bool refreshShow = true;

    internal bool refreshAttr { get; set; }

    internal bool refreshSkill { get; set; }

    internal bool refreshSkillPlus { get; set; }

    internal bool refreshIdDamage { get; set; }

    private IEnumerable<Buff> Held => allBuff.Values.SelectMany(group => group.Values);

    public void RefreshAll()
    {
        if (refreshAttr)
            entity.combat.RefreshCombatBonus();
        if (refreshSkill)
            entity.skills.RefreshCombatSkill();
        if (refreshSkillPlus)
            entity.skills.RefreshCombatSkillPlus();
        if (refreshIdDamage)
            RefreshIdDamage();
        refreshAttr = refreshSkill = refreshSkillPlus = refreshIdDamage = false;
    }

    public void RefreshIdDamage()
    {
        entity.combat.idDamage.Clear();
        foreach (var buff in Held)
            if (buff.data is IdDamageBuff mark)
                entity.combat.idDamage.AddOrUpdate(
                    buff.caster.id,
                    mark.RateAt(buff.level) * mark.Stacks(buff.layer)
                );
    }

    /// <summary>Asked for at nearly every hit of a busy fight, so the one map is filled anew each time.</summary>
    public IReadOnlyDictionary<AttributeType, int> GetAttrBonus()
    {
        attrBonus.Clear();
        foreach (var group in allBuff.Values)
        foreach (var buff in group.Values)
            (buff.data as AttrBuff)?.AddTo(attrBonus, buff.level, buff.layer);
        return attrBonus;
    }

    public List<Skill> GetSkillBouns() =>
        [.. Held.SelectMany(buff => (buff.data as SkillBuff)?.skills.AtLevel(buff.level) ?? [])];

    public Dictionary<string, List<SkillPlus>> GetSkillPlusBouns()
    {
        Dictionary<string, List<SkillPlus>> modifiers = [];
        foreach (var buff in Held)
            (buff.data as SkillPlusBuff)?.AddTo(modifiers, buff.layer);
        return modifiers;
    }

    /// <summary>The buffs to show, newest first: the very same list until one of them changes.</summary>
    public IReadOnlyList<Buff> GetShowBuff()
    {
        if (refreshShow)
        {
            var shown = Held.Where(buff => buff.show && buff.type != BuffLayerType.被动);
            showBuffs = [.. shown.OrderByDescending(buff => buff.order)];
            refreshShow = false;
        }
        return showBuffs;
    }
}
