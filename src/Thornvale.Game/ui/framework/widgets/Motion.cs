namespace Thornvale.Game;

/// <summary>The small movements that controls share.</summary>
public static class Motion
{
    /// <summary>Grows the node to its size with a little bounce.</summary>
    public static Job PopIn(this Node node, float from = 0.9f, float seconds = 0.16f) =>
        node.Tween(seconds, t => node.Scale = new Vector2(float.Lerp(from, 1, t)), Ease.OutBack, Pace.Real);

    /// <summary>Called every frame: while it is on, the node throbs to catch the eye.</summary>
    public static void Pulse(this Node node, bool isOn) =>
        node.Scale = new Vector2(isOn ? 1 + 0.06f * (float)Math.Sin(Time.RealNow * 6) : 1);
}
