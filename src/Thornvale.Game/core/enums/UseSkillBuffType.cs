namespace Thornvale.Game;

/// <summary>Who casts on whom when a buff fires a skill.</summary>
public enum UseSkillBuffType
{
    Caster2Target = 0,
    Caster2Caster = 1,
    Caster2CasterTarget = 2,
    Target2TargetTarget = 3,
}
