namespace Thornvale.Engine;

/// <summary>Curves from 0 to 1 that shape a tween.</summary>
public static class Ease
{
    public static float Linear(float t) => t;

    public static float InQuad(float t) => t * t;

    public static float OutQuad(float t) => t * (2 - t);

    /// <summary>Overshoots a little and settles, like something that pops into place.</summary>
    public static float OutBack(float t) => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f);
}
