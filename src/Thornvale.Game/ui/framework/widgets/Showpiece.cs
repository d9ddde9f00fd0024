namespace Thornvale.Game;

/// <summary>A figure on a pedestal, breathing, with rays behind it.</summary>
public sealed class Showpiece : Node
{
    private const float BreathDepth = 0.014f;
    private const double BreathRate = 2.4;

    private readonly Sunburst rays;
    private readonly Image figure;

    public Showpiece(float size)
    {
        this.Sized(size * 1.2f, size * 1.18f);
        rays = Add(new Sunburst(reach: size * 1.9f));
        Add(new Image(Resources.Picture("ui/Pedestal")).Sized(height: size * 0.375f).At(Anchor.AcrossBottom));
        figure = Add(new Image().Square(size).At(Anchor.Top));
    }

    public void SetData(Picture picture, Color glow) => (figure.Picture, rays.Glow) = (picture, glow);

    public void SetData(Hero hero) => SetData(hero.icon, ElementCfg.Get[hero.combat.element].color);

    protected override void FrameTick()
    {
        var breath = BreathDepth * (float)Math.Sin(Time.RealNow * BreathRate);
        figure.Scale = new Vector2(1 - breath / 2, 1 + breath);
        // Scaling is about the centre, and the feet should stay on the pedestal.
        figure.Offset = new Vector2(0, -breath * figure.Frame.Height / 2);
    }
}
