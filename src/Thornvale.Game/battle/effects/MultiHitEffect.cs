namespace Thornvale.Game;

/// <summary>A missile that hits several fighters in turn, each more weakly than the one before.</summary>
public abstract class MultiHitEffect : AimedEffect
{
    private Action<Entity, int>? onHit;
    private int maxEntity;
    private int reduceRate;
    private int reduce;

    protected bool HasHitsLeft => maxEntity > 0;

    protected void Load(Action<Entity, int> onHit, int maxEntity, int reduceRate) =>
        (this.onHit, this.maxEntity, this.reduceRate, reduce) = (onHit, maxEntity, reduceRate, 0);

    /// <summary>Hits a fighter; the last hit ends the effect.</summary>
    protected void Hit(Entity from, Entity victim)
    {
        ShowImpact(from, victim);
        onHit?.Invoke(victim, reduce);
        maxEntity--;
        reduce += reduceRate;
        if (!HasHitsLeft)
            DestroyEffect();
    }
}
