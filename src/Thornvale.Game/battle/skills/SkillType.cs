namespace Thornvale.Game;

/// <summary>The places in a hero's list of base skills.</summary>
public enum SkillType
{
    普攻,
    大招,
    天赋,
}
