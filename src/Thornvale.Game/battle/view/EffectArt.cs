/*
 * Splits an effect's painting by motion into three passes, which BattlefieldView calls at
 * different depths: pulses on the ground, flying and spinning missiles, and the rest in the air.
 * Each motion belongs to one pass, so an effect is not painted twice. Motions that run a course
 * share the private Paint, which turns progress into a Placing; missiles and falling things go
 * straight to Draw.
 */
namespace Thornvale.Game;

/// <summary>Paints effects and flourishes: one picture each, set in motion.</summary>
internal static class EffectArt
{
    private const float SpinDegreesPerSecond = 1080;

    /// <summary>Where a falling thing starts, in screen units from where it lands.</summary>
    private static readonly Vector2 sky = new(-130, -300);

    /// <summary>
    /// In these curves the first number of a pair is the progress from 0 to 1 and the second is the
    /// opacity there.
    /// </summary>
    private static readonly Keyframes fadeLate = new((0.5f, 1), (1, 0));
    private static readonly Keyframes fadeInAndOut = new((0, 0.3f), (0.2f, 0.85f), (0.65f, 0.8f), (1, 0));
    private static readonly Keyframes flicker = new((0, 0.5f), (0.15f, 1), (0.3f, 0.6f), (0.45f, 1), (1, 0));

    /// <summary>Paints the part of an effect that lies under the fighters.</summary>
    public static void PaintGround(Canvas canvas, SkillEffect effect)
    {
        var (look, time) = (effect.definition, effect.AnimationTime);
        if (look.motion == EffectMotion.Pulse)
            Paint(canvas, look.picture, look.motion, effect.DrawnPosition, effect.Size, time / look.duration);
    }

    public static void PaintMissile(Canvas canvas, SkillEffect effect)
    {
        var (look, at) = (effect.definition, Perspective.ToScreen(effect.DrawnPosition));
        // Rotation is in radians and its sign is turned for the canvas. A spinning missile ignores
        // it and makes three turns a second by its age.
        if (look.motion == EffectMotion.Fly)
            Draw(canvas, look.picture, effect.Size, new(at, -float.RadiansToDegrees(effect.Rotation)));
        else if (look.motion == EffectMotion.Spin)
            Draw(canvas, look.picture, effect.Size, new(at, effect.Age * SpinDegreesPerSecond));
    }

    /// <summary>Paints what strikes or falls, over the fighters.</summary>
    public static void PaintAir(Canvas canvas, SkillEffect effect)
    {
        var (look, time) = (effect.definition, effect.AnimationTime);
        var at = Perspective.ToScreen(effect.DrawnPosition);
        switch (look.motion)
        {
            // The other two passes paint these. Without this case they would reach the default and
            // be painted again.
            case EffectMotion.Pulse or EffectMotion.Fly or EffectMotion.Spin:
                break;
            // With a delay of 0 this case doesn't match, so the division below is not reached and
            // the impact starts at once.
            case EffectMotion.Fall when time < look.delay:
                // The way down is already in screen units, so this angle keeps its sign, unlike a
                // missile's.
                var heading = float.RadiansToDegrees(MyUtils.DirectionToQuaternion(-sky));
                // The offset shrinks evenly: (-130, -300) at first, (-65, -150) at half the delay,
                // and nothing on landing.
                Draw(canvas, look.picture, look.size, new(at + sky * (1 - time / look.delay), heading));
                break;
            case EffectMotion.Fall:
                var impact = look.impact ?? Flourishes.ImpactOf(Element.物理);
                // The impact has its own course over the time left after landing: with a delay of
                // 0.5 and a duration of 0.75, a time of 0.6 gives 0.4.
                var progress = (time - look.delay) / (look.duration - look.delay);
                Paint(canvas, impact, EffectMotion.Burst, effect.DrawnPosition, effect.Size, progress);
                break;
            default:
                Paint(
                    canvas,
                    look.picture,
                    look.motion,
                    effect.DrawnPosition,
                    effect.Size,
                    time / look.duration
                );
                break;
        }
    }

    public static void Paint(Canvas canvas, Flourish flourish) =>
        Paint(canvas, flourish.Picture, flourish.Motion, flourish.Position, flourish.Size, flourish.Progress);

    /// <summary>Paints a motion that runs its course as <paramref name="t"/> goes from 0 to 1.</summary>
    private static void Paint(
        Canvas canvas,
        Picture picture,
        EffectMotion motion,
        Vector2 position,
        float size,
        float t
    )
    {
        // Nothing is drawn before the start or once the course is over. The negated pattern also
        // rejects NaN, which a comparison such as t < 0 would let through.
        if (t is not (>= 0 and < 1))
            return;
        var at = Perspective.ToScreen(position);
        // Screen Y grows downwards, hence the minus. The length is the picture's full height on
        // the screen.
        var up = new Vector2(0, -size * Camera.Zoom);
        // Growth is over by half time, while the fading goes on: t = 0.25 gives 0.75, and a burst
        // is then at 0.4 + 0.6 * 0.75 = 0.85 of its size.
        var swell = Ease.OutQuad(Math.Min(1, 2 * t));
        // A slash turns from -50 to 20 degrees. The last case serves Burst and any motion not
        // named here.
        Placing placing = motion switch
        {
            EffectMotion.Slash => new(at, Degrees: 70 * swell - 50, Opacity: fadeLate.At(t)),
            EffectMotion.Bolt => new(at + up / 3, Opacity: flicker.At(t)),
            EffectMotion.Pulse => new(at, Scale: 0.6f + 0.4f * swell, Opacity: fadeInAndOut.At(t)),
            EffectMotion.Rise => new(at + up * t / 2, Opacity: fadeLate.At(t)),
            EffectMotion.Shrink => new(at, Scale: 1 - t * t, Opacity: 1 - t * t),
            _ => new(at, Scale: 0.4f + 0.6f * swell, Opacity: fadeLate.At(t)),
        };
        Draw(canvas, picture, size, placing);
    }

    private static void Draw(Canvas canvas, Picture picture, float size, Placing placing)
    {
        using var saved = canvas.Save();
        // Multiplies the tint already set; the saved state puts it back when the method ends.
        canvas.Tint *= Color.White.WithAlpha(placing.Opacity);
        var area = Rect.Around(placing.At, new Vector2(size * Camera.Zoom));
        canvas.Draw(picture, area, degrees: placing.Degrees, scale: placing.Scale);
    }

    private readonly record struct Placing(Vector2 At, float Degrees = 0, float Scale = 1, float Opacity = 1);
}
