namespace Thornvale.Game;

/// <summary>An effect that knows who launched it at whom, and ends when either is gone from the scene.</summary>
public abstract class AimedEffect : SkillEffect
{
    public Entity? caster { get; private set; }

    public Entity? target { get; protected set; }

    protected void Aim(Entity from, Entity at) => (caster, target) = (from, at);

    protected abstract void Advance(Entity from, Entity at);

    protected sealed override void FrameTick()
    {
        if (caster is { IsDestroyed: false } && target is { IsDestroyed: false })
            Advance(caster, target);
        else
            DestroyEffect();
    }

    protected override void OnDisabled() => (caster, target) = (null, null);

    /// <summary>Flies one step towards a fighter, never past it. True when the effect had reached it.</summary>
    protected bool HomeIn(Entity at, float speed)
    {
        var distance = Vector2.Distance(Position, at.Position);
        var heading = Physics.Direction(Position, at.Position);
        if (heading == Vector2.Zero)
            return true;
        Face(heading);
        Move(heading * Math.Min(speed * Time.Delta, distance));
        return distance < at.collider.Radius;
    }

    protected void Face(Vector2 heading) => Rotation = MyUtils.DirectionToQuaternion(heading);

    protected void ShowImpact(Entity from, Entity victim)
    {
        if (!victim.isDeath)
            Battlefield.I.Flourishes.ShowImpact(definition.impact, from.combat.element, victim.effectMount);
    }
}
