/*
 * Treats the hero's star count as the length of an unlocked prefix of its buff list, from which
 * each method takes the kinds of buff it can use.
 */
namespace Thornvale.Game;

/// <summary>What a hero's stars have unlocked: one buff definition per star.</summary>
public sealed class HeroStarBonus(Hero hero) : ICombatBonus, ISkill, ISkillPlus
{
    public IReadOnlyList<ScriptableBuff> starBuff => hero.definition.starBuff;

    /// <summary>
    /// With 3 stars these are the first three definitions. Take copes with more stars than
    /// definitions, and zero stars unlock nothing. Order in the content therefore decides what each
    /// star gives.
    /// </summary>
    private IEnumerable<ScriptableBuff> Unlocked => starBuff.Take(hero.star);

    public Dictionary<AttributeType, int> GetBonus()
    {
        Dictionary<AttributeType, int> bonus = [];
        bonus.AddBuffs(Unlocked);
        return bonus;
    }

    public List<Skill> GetBouns() => [.. Unlocked.GrantedSkills()];

    public Dictionary<string, List<SkillPlus>> GetSkillBouns()
    {
        Dictionary<string, List<SkillPlus>> modifiers = [];
        modifiers.AddBuffs(Unlocked);
        return modifiers;
    }

    /// <summary>Every star's text, unlocked or not.</summary>
    public string ToolTip() =>
        string.Concat(starBuff.Select((buff, i) => $"{i + 1}星：{buff.ToolTip(0)}\n\n"));
}
