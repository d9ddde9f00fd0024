namespace Thornvale.Game;

/// <summary>The castle in its valley, under the game's name and a few twinkling stars.</summary>
public sealed class TitleScenery : Node
{
    private const float LogoTop = 92;

    private static readonly TextStyle nameStyle = new(104, Theme.Gold, Bold: true)
    {
        Outline = Theme.Outline,
    };
    private static readonly Vector2[] sparklePlaces =
    [
        new(-168, 112),
        new(172, 196),
        new(128, 92),
        new(-140, 236),
    ];

    private readonly Node logo = new Column(gap: 0)
    {
        new Node
        {
            new Label("荆棘谷", nameStyle with { Color = Theme.Red }).At(Anchor.Center, y: 7),
            new Label("荆棘谷", nameStyle).At(Anchor.Center),
        },
        new Label("T H O R N V A L E", Theme.Outlined with { Size = 24 }),
    }.At(Anchor.Top, y: LogoTop);

    private readonly Image[] sparkles =
    [
        .. sparklePlaces.Select(place => new Image("ui/Sparkle", 30).At(Anchor.Top, place.X, place.Y)),
    ];

    public TitleScenery()
    {
        Background = new Box(Theme.Night);
        Add(new Image(Resources.Picture("scenes/Title")));
        Add(logo);
        foreach (var sparkle in sparkles)
            Add(sparkle);
    }

    protected override void FrameTick()
    {
        var time = (float)Time.RealNow;
        logo.Offset = new Vector2(0, LogoTop + 4 * MathF.Sin(1.2f * time));
        foreach (var (index, sparkle) in sparkles.Index())
            sparkle.Tint = Color.White.WithAlpha(0.5f + 0.5f * MathF.Sin(2 * time + 1.7f * index));
    }
}
