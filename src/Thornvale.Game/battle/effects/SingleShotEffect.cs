namespace Thornvale.Game;

/// <summary>A missile for one target. If that dies first, a hero's shot starts over, once, at the hero's next.</summary>
public abstract class SingleShotEffect : AimedEffect
{
    private Action<Entity>? onArrive;
    private bool reset;

    protected float speed { get; private set; }

    public void Initialize(Entity caster, Entity target, Action<Entity> onArrive, float speed)
    {
        Aim(caster, target);
        (this.onArrive, this.speed, reset) = (onArrive, speed, false);
        BeginFlight(target);
    }

    protected virtual void BeginFlight(Entity at) { }

    /// <summary>Flies one step. True on arrival.</summary>
    protected abstract bool Fly(Entity at);

    protected sealed override void Advance(Entity from, Entity at)
    {
        if (at.isDeath && !reset && from is Hero { target: Monster next })
        {
            reset = true;
            target = at = next;
            Position = from.Position;
            BeginFlight(at);
        }
        if (!Fly(at))
            return;
        ShowImpact(from, at);
        DestroyEffect();
        onArrive?.Invoke(at);
    }
}
