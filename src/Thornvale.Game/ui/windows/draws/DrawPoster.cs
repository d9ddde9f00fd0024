/*
 * Shows a draw's gold pool as five floating figures that take turns at the front. SetData turns
 * the pool into faces and writes the headline, Arrange spreads the faces over the places, and a
 * repeating timer moves the next one forward through BringOnNext. Arrange reads pool and front, so
 * both must be up to date before it is called. FrameTick touches the offsets alone.
 */
namespace Thornvale.Game;

/// <summary>The poster of a draw: the gold pool, grouped in the shrine under a headline.</summary>
public sealed class DrawPoster : Stage
{
    private const double SecondsInFront = 3;
    /// <summary>
    /// Share of a place's size left free around a weapon: the front place of 176 gives 26.4,
    /// rounded to 26.
    /// </summary>
    private const float WeaponMargin = 0.15f;

    /// <summary>From the middle of the stage's lower edge, the front place first.</summary>
    private static readonly (float X, float Y, float Size)[] places =
    [
        (0, -22, 176),
        (-112, -30, 136),
        (112, -30, 136),
        (-184, -72, 108),
        (184, -72, 108),
    ];

    private readonly Image[] figures = [.. places.Select(place => new Image().Square(place.Size))];
    private readonly Label headline = new("", Theme.Title with { Size = 30 });
    private readonly Label promise = new("", Theme.OutlinedSmall);
    private readonly Label textName = new("", Theme.Outlined);

    private IReadOnlyList<CardFace> pool = [];
    /// <summary>
    /// Grows without being wound back, even when the banner changes, so it is taken modulo the
    /// pool's size wherever it is used.
    /// </summary>
    private int front;

    public DrawPoster()
        : base(height: 310)
    {
        Add(new Sunburst(reach: 490).At(default, 0, 44));
        Add(new Image(Resources.Picture("ui/Pedestal")).Sized(240, 75).At(Anchor.Bottom, 0, 6));
        // Added from the last place to the first, so that the front figure lies over those behind
        // it.
        foreach (var figure in figures.Reverse())
            Add(figure.At(Anchor.Bottom));
        Add(new Column(gap: 0) { headline, promise }.At(Anchor.Top, 0, 12));
        Add(textName.At(Anchor.Bottom, 0, -6));
    }

    public void SetData(DrawBanner banner)
    {
        pool = [.. banner.Rules.GoldPool().Select(banner.FaceOf)];
        headline.Text = $"黄金{banner.Noun}降临";
        promise.Text = $"每{DrawRules.SilverPity}次必得白银或黄金 · {banner.Rules.HardPity}次内必得黄金";
        // A weapon fills its picture to the corners, where a hero leaves a margin.
        foreach (var (figure, place) in figures.Zip(places))
            figure.Padded(banner.Rules.Kind == CardKind.Weapon ? MathF.Round(place.Size * WeaponMargin) : 0);
        Arrange();
    }

    protected override void OnCreated() => Every(SecondsInFront, SecondsInFront, BringOnNext, Pace.Real);

    protected override void FrameTick()
    {
        // Each figure sways 3 units about its place, once in about 3.1 real seconds. The shift of
        // 1.7 per index keeps them out of step.
        foreach (var (index, (x, y, _)) in places.Index())
            figures[index].Offset = new Vector2(x, y + 3 * (float)Math.Sin(Time.RealNow * 2 + index * 1.7));
    }

    private void BringOnNext()
    {
        if (!IsLive)
            return;

        front++;
        Arrange();
        foreach (var figure in figures)
            figure.PopIn(from: 0.7f, seconds: 0.3f);
    }

    private void Arrange()
    {
        // With 7 faces and front at 5, the places show faces 5, 6, 0, 1 and 2. A pool of 3 leaves
        // the last two places empty instead of repeating a face.
        foreach (var (index, figure) in figures.Index())
            figure.Picture = index < pool.Count ? pool[(front + index) % pool.Count].Icon : null;
        textName.Text = pool.Count > 0 ? pool[front % pool.Count].Name : "";
    }
}
