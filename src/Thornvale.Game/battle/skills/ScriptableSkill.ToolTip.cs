/*
 * Turns a skill's numbers and settings into the words of its tooltip. ToolTip hands the text to
 * ToolTips.Fill, which asks GetValue for each placeholder it finds. Check goes through the same
 * GetValue, so an empty answer there means that the text cannot be filled.
 */
namespace Thornvale.Game;

// The placeholders that every kind of skill fills in.
public abstract partial class ScriptableSkill
{
    /// <summary>
    /// Shows the definition's own numbers at this level; modifiers that a caster holds are not
    /// counted in. A skill quoted through its _Extra text is filled in at the same level.
    /// </summary>
    public string ToolTip(int level) => ToolTips.Fill(TipKey, placeholder => GetValue(placeholder, level));

    /// <summary>The text for a placeholder of the tooltip; empty for one that the kind does not know.</summary>
    public virtual string GetValue(string placeholder, int level) =>
        placeholder switch
        {
            "{技能}" => LangMgr.GetLang(name),
            "{倍率}" => ToolTips.Rate(SkillRate(level)),
            "{概率}" => ToolTips.Percent(value),
            "{数量}" => $"{maxEntity}",
            "{条件}" when Occasion is { } occasion => value >= Combat.Whole
                ? occasion
                : $"{occasion}有{ToolTips.Percent(value)}固定概率",
            "{补充技能}" => All.GetValueOrDefault(LangMgr.GetLang($"{name}_Extra"))?.ToolTip(level) ?? "",
            _ => "",
        };

    /// <summary>
    /// Level 1 stands for all levels here, as only empty answers matter.
    /// </summary>
    public override void Check(ContentCheck check) =>
        ToolTips.Check(check, TipKey, placeholder => GetValue(placeholder, level: 1));

    /// <summary>
    /// Targets without a wording, such as monster and boss, give an empty text.
    /// </summary>
    protected string SkillTargetGetValue() =>
        targetType switch
        {
            SkillTarget.caster => "自身",
            SkillTarget.target => "目标",
            SkillTarget.hero or SkillTarget.weightHero => $"随机{maxEntity}名英雄",
            SkillTarget.allHero => "所有英雄",
            SkillTarget.minHeroHealth => $"当前生命最低的{maxEntity}名英雄",
            SkillTarget.minHeroShield => $"当前护盾最低的{maxEntity}名英雄",
            SkillTarget.maxHeroDamage => $"伤害最高的{maxEntity}名英雄",
            SkillTarget.allMonster => "所有怪物",
            _ => "",
        };

    /// <summary>
    /// Null for modes without a wording, which makes the condition placeholder come out empty.
    /// </summary>
    private string? Occasion =>
        mode switch
        {
            SkillMode.probableNormal => "普攻时",
            SkillMode.probableUltimate => "释放大招时",
            SkillMode.probableKill => "消灭敌方目标时",
            SkillMode.probableInjured => "被攻击时",
            SkillMode.probableDamage => "造成伤害时",
            SkillMode.probableAttack => "击中时",
            SkillMode.probableHeal => "施加治疗时",
            SkillMode.probableShield => "施加护盾时",
            SkillMode.onEliteDeath => "精英怪死亡时",
            _ => null,
        };
}
