namespace Thornvale.Engine;

/// <summary>Where something goes along one axis of a larger space.</summary>
public enum Fit
{
    /// <summary>Takes the whole space; something of a fixed size is centred instead.</summary>
    Fill,
    Start,
    Center,
    End,
}

/// <summary>Where a node goes in the space that its parent gives it.</summary>
public readonly record struct Anchor(Fit X, Fit Y)
{
    public static readonly Anchor Center = new(Fit.Center, Fit.Center);
    public static readonly Anchor Top = new(Fit.Center, Fit.Start);
    public static readonly Anchor Bottom = new(Fit.Center, Fit.End);
    public static readonly Anchor Left = new(Fit.Start, Fit.Center);
    public static readonly Anchor Right = new(Fit.End, Fit.Center);
    public static readonly Anchor TopLeft = new(Fit.Start, Fit.Start);
    public static readonly Anchor TopRight = new(Fit.End, Fit.Start);
    public static readonly Anchor BottomLeft = new(Fit.Start, Fit.End);
    public static readonly Anchor BottomRight = new(Fit.End, Fit.End);
    public static readonly Anchor AcrossTop = new(Fit.Fill, Fit.Start);
    public static readonly Anchor AcrossBottom = new(Fit.Fill, Fit.End);
}

internal static class FitExtensions
{
    /// <summary>How much of the spare room goes before the thing.</summary>
    public static float Offset(this Fit fit, float spare) =>
        fit switch
        {
            Fit.Start => 0,
            Fit.End => spare,
            _ => spare / 2,
        };
}
