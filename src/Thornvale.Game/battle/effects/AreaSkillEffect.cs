/*
 * Runs a fixed number of pulses from the effect's age, calling the launcher's onAttack for each
 * victim, and then destroys itself.
 */
namespace Thornvale.Game;

/// <summary>A blast that stays in one place and hits the nearest monsters within its radius at each pulse.</summary>
public sealed class AreaSkillEffect : AimedEffect
{
    private readonly List<WorldObject> found = [];
    private Action<Entity>? onAttack;
    private int amount;
    private int repeat;
    private int pulsesDone;

    public override float AnimationTime => Age % definition.duration;

    public override float Size => 2 * definition.radius;

    public void Initialize(Entity caster, Entity target, Action<Entity> onAttack, int amount, int repeat)
    {
        // The pulse count starts over with each launch, or an instance used again would skip its
        // pulses.
        Aim(caster, target);
        (this.onAttack, this.amount, this.repeat, pulsesDone) = (onAttack, amount, repeat, 0);
    }

    protected override void Advance(Entity from, Entity at)
    {
        // With a delay of 0.5, a duration of 2 and three repeats, pulses fall at 0.5, 2.5 and 4.5,
        // and the effect ends at 6. A frame runs at most one pulse, so a late one is caught up in
        // the next frame.
        if (pulsesDone < repeat && Age >= definition.delay + definition.duration * pulsesDone)
        {
            pulsesDone++;
            OnAttack(from);
        }
        if (Age >= definition.duration * repeat)
            DestroyEffect();
    }

    private void OnAttack(Entity from)
    {
        Physics.Overlap(Position, definition.radius, Monster.Layer, found);
        var hitsLeft = amount;
        // The counter is tested last, so fighters that cannot be attacked use up none of the
        // allowed hits.
        foreach (var other in found)
            if (other is Entity victim && from.CanAttack(victim) && hitsLeft-- > 0)
                onAttack?.Invoke(victim);
    }
}
