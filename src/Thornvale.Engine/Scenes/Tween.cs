/*
 * Feeds apply the eased share of the time elapsed, from 0 at Begin until the given seconds have
 * passed.
 */
namespace Thornvale.Engine;

internal sealed class Tween(
    SceneObject owner,
    Pace pace,
    float seconds,
    Action<float> apply,
    Func<float, float> ease
) : Job(owner, pace)
{
    private readonly double start = Time.On(pace);

    internal override void Begin() => apply(0);

    private protected override void Advance()
    {
        var elapsed = (float)(Now - start);
        if (elapsed < seconds)
        {
            apply(ease(elapsed / seconds));
            return;
        }
        // The end skips ease, so apply finishes on exactly 1.
        apply(1);
        Complete();
    }
}
