namespace Thornvale.Game;

/// <summary>The small movements that controls share.</summary>
public static class Motion
{
    /// <summary>Grows the node to its size with a little bounce.</summary>
    public static Job PopIn(this Node node, float from = 0.9f, float seconds = 0.16f) =>
        node.Tween(seconds, t => node.Scale = new Vector2(float.Lerp(from, 1, t)), Ease.OutBack, Pace.Real);
}
