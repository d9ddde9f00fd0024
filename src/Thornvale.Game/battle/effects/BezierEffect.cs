/*
 * Follows a quadratic curve whose start, bend and flight time are fixed at launch, while its end
 * tracks the target.
 */
namespace Thornvale.Game;

/// <summary>A missile that swings out towards a random point and curves in on its moving target.</summary>
public sealed class BezierEffect : SingleShotEffect
{
    private Vector2 startPosition;
    private Vector2 randomPosition;
    private float time;
    private float duration;

    protected override void BeginFlight(Entity at)
    {
        startPosition = Position;
        randomPosition =
            Position + Chance.InUnitCircle() * (definition.randomSize > 0 ? definition.randomSize : 1);
        time = 0;
        // A target 10 away at speed 5 is reached after 2 seconds, however far it moves meanwhile.
        duration = Vector2.Distance(startPosition, at.Position) / speed;
    }

    protected override bool Fly(Entity at)
    {
        // Tested before the division below, so a launch from the target's own position, with a
        // duration of 0, ends at once.
        if (time >= duration)
            return true;
        Face(at.Position - Position);
        Move(quardaticBezier(time / duration, at.Position) - Position);
        time += Time.Delta;
        return false;
    }

    /// <summary>
    /// At t = 0 this is the start and at t = 1 the end; halfway, the random point weighs a half and
    /// the other two a quarter each.
    /// </summary>
    private Vector2 quardaticBezier(float t, Vector2 end) =>
        Vector2.Lerp(Vector2.Lerp(startPosition, randomPosition, t), Vector2.Lerp(randomPosition, end, t), t);
}
