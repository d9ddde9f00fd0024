namespace Thornvale.Game;

/// <summary>A stage with a figure on a pedestal, breathing, with rays behind it.</summary>
public sealed class FigureStage : Stage
{
    private const float BreathDepth = 0.014f;
    private const double BreathRate = 2.4;

    private readonly Sunburst rays;
    private readonly Image figure = new();
    private readonly Node exhibit;
    private readonly Sparkles sparkles = new();

    public FigureStage(float height, float figureSize)
        : base(height)
    {
        rays = new Sunburst(reach: figureSize * 1.9f);
        var pedestal = new Image(Resources.Picture("ui/Pedestal")).Sized(height: figureSize * 0.375f);
        exhibit = new Node { figure }
            .Square(figureSize)
            .At(Anchor.Top);
        Add(
            new Node { rays, pedestal.At(Anchor.AcrossBottom), exhibit }
                .Sized(figureSize * 1.2f, figureSize * 1.18f)
                .At(Anchor.Bottom, 0, -10)
        );
        Add(sparkles);
    }

    public void SetData(Picture picture, Color glow) => (figure.Picture, rays.Glow) = (picture, glow);

    public void SetData(Hero hero) => SetData(hero.icon, ElementCfg.Get[hero.combat.element].color);

    /// <summary>The figure has just grown stronger.</summary>
    public void Celebrate()
    {
        exhibit.PopIn(from: 1.15f, seconds: 0.3f);
        sparkles.Burst();
    }

    protected override void FrameTick()
    {
        var breath = BreathDepth * (float)Math.Sin(Time.RealNow * BreathRate);
        figure.Scale = new Vector2(1 - breath / 2, 1 + breath);
        // Scaling is about the centre, and the feet should stay on the pedestal.
        figure.Offset = new Vector2(0, -breath * figure.Frame.Height / 2);
    }
}
