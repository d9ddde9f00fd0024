/*
 * Draws the title picture with the layered game name and four sparkles over it. FrameTick moves
 * the logo and fades the sparkles as functions of the clock alone, so no animation state is kept
 * between frames.
 */
namespace Thornvale.Game;

/// <summary>The castle in its valley, under the game's name and a few twinkling stars.</summary>
public sealed class TitleScenery : Node
{
    private const float LogoTop = 92;

    /// <summary>
    /// Offsets from the top centre, x first; adding an entry adds a sparkle.
    /// </summary>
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
            Lettering(Theme.Outline, Theme.Outline, y: 0),
            Lettering(Theme.Red, Theme.Outline, y: 6),
            Lettering(Theme.Cream, outline: null, y: -2),
            Lettering(Theme.Gold, outline: null, y: 0),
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
        // The offset is absolute, so LogoTop is added again. The logo swings 4 either side of 92,
        // between 88 and 96.
        logo.Offset = new Vector2(0, LogoTop + 4 * MathF.Sin(1.2f * time));
        // Opacity runs from 0 to 1, and the index shifts the phase so that the sparkles do not
        // blink together: at time 0 the first is at 0.5 and the second close to 1.
        foreach (var (index, sparkle) in sparkles.Index())
            sparkle.Tint = Color.White.WithAlpha(0.5f + 0.5f * MathF.Sin(2 * time + 1.7f * index));
    }

    /// <summary>One layer of the name. Stacked, they give it an edge, a red underside and a lit top.</summary>
    private static Label Lettering(Color color, Color? outline, float y) =>
        new Label("荆棘谷", new TextStyle(104, color, Bold: true) { Outline = outline }).At(
            Anchor.Center,
            y: y
        );
}
