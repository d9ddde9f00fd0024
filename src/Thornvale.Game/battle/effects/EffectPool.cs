namespace Thornvale.Game;

/// <summary>Holds the skill effects in flight.</summary>
public sealed class EffectPool : Singleton<EffectPool>
{
    public IEnumerable<Wait> ClearEffect() => [];
}
