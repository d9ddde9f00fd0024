namespace Thornvale.Game;

/// <summary>The thing that a window is about, on a dark ground with slowly turning rays behind it.</summary>
public sealed class Showcase : Node
{
    private const float Strength = 0.55f;
    private const float ReachPerHeight = 1.7f;

    private readonly Sunburst rays;

    public Showcase(Node exhibit, float height = 170)
    {
        this.On(Theme.Well).Sized(height: height);
        rays = Add(new Sunburst(Math.Min(height * ReachPerHeight, Screen.Size.X)));
        Add(exhibit.At(Anchor.Center));
        Glow = Theme.Gold;
    }

    public Color Glow
    {
        get => rays.Glow;
        set => rays.Glow = value.WithAlpha(Strength);
    }

    protected override bool ClipsChildren => true;
}
