namespace Thornvale.Game;

/// <summary>A part of a fighter that gives it skill modifiers, by skill name, when it is reset.</summary>
public interface ISkillPlus
{
    Dictionary<string, List<SkillPlus>> GetSkillBouns();
}
