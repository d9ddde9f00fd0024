namespace Thornvale.Game;

/// <summary>A missile that flies straight at its target.</summary>
public sealed class TargetProjectileSkillEffect : SingleShotEffect
{
    protected override bool Fly(Entity at) => HomeIn(at, speed);
}
