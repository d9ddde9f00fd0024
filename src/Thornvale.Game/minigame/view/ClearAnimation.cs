/*
 * Draws a cleared piece's exit purely from the seconds since its clearing, so one instance of each
 * kind serves many pieces and keeps no playback state. Paint expects the canvas origin at the
 * piece's centre; it draws the optional flourish first, then the swelling and shrinking piece over
 * it, then the sparks. Length also tells ClearablePiece when to destroy the piece, so changing it
 * changes how long the piece stays among the grid's children.
 */
namespace Thornvale.Game.Match3;

/// <summary>How a cleared piece leaves: it swells and vanishes in sparks, with a flourish of its kind.</summary>
public sealed class ClearAnimation
{
    /// <summary>A piece swells for as long as a swap slides, and is gone before the next one falls onto it.</summary>
    private const float SwellSeconds = 0.1f;
    /// <summary>
    /// Added to the swell, this has the piece itself gone after 0.23 s; the rest of Length belongs
    /// to the sparks and the flourish.
    /// </summary>
    private const float ShrinkSeconds = 0.13f;
    private const float Swollen = 1.25f;
    private const int SparkCount = 5;

    private readonly Flourish? flourish;

    private ClearAnimation(float length, Flourish? flourish = null) =>
        (Length, this.flourish) = (length, flourish);

    /// <summary>Paints around the origin, at a progress from 0 to 1.</summary>
    private delegate void Flourish(Canvas canvas, GamePiece piece, float cellSize, float t);

    public static ClearAnimation Pop { get; } = new(0.45f);

    public static ClearAnimation Burst { get; } = new(0.5f, Ripple);

    public static ClearAnimation RowSweep { get; } = new(0.5f, Sweep);

    public static ClearAnimation ColumnSweep { get; } = new(0.5f, SweepUpright);

    public static ClearAnimation Radiance { get; } = new(0.6f, Radiate);

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>Paints the piece around the origin, some seconds after it was cleared.</summary>
    internal void Paint(Canvas canvas, GamePiece piece, float cellSize, float seconds)
    {
        // A piece may be painted slightly late, and progress beyond 1 would turn fading values
        // such as 1 - t negative.
        seconds = Math.Min(seconds, Length);
        // Flourishes may leave the canvas turned or scaled; without this save the piece and its
        // sparks would be drawn that way too.
        using (canvas.Save())
            flourish?.Invoke(canvas, piece, cellSize, seconds / Length);
        Vanish(canvas, piece, cellSize, seconds);
        // Stretches the time left after the swell to 0 to 1, which needs a Length above
        // SwellSeconds. For Pop, 0.275 s gives 0.175 / 0.35 = 0.5.
        if (seconds > SwellSeconds)
            Sparks(canvas, piece, cellSize, (seconds - SwellSeconds) / (Length - SwellSeconds));
    }

    private static void Vanish(Canvas canvas, GamePiece piece, float cellSize, float seconds)
    {
        // The two phases follow each other: swell stops at 1 just as shrink leaves 0. At 0.05 s
        // swell is 0.5 and the scale 1.125.
        var swell = Math.Min(seconds / SwellSeconds, 1);
        var shrink = Math.Max(seconds - SwellSeconds, 0) / ShrinkSeconds;
        if (shrink >= 1)
            return;
        using var saved = canvas.Save();
        canvas.Scale(new Vector2(float.Lerp(1, Swollen, swell) * (1 - Ease.InQuad(shrink))));
        PieceArt.PaintStill(canvas, piece, cellSize, flash: swell * 0.4f);
    }

    private static void Sparks(Canvas canvas, GamePiece piece, float cellSize, float t)
    {
        var sparkle = Resources.Picture("ui/Sparkle");
        for (var spark = 0; spark < SparkCount; spark++)
        {
            // Restored after each spark, or the turns and shifts would add up from one to the
            // next.
            using var saved = canvas.Save();
            // Turned by the cell, so that neighbours do not throw the same pattern.
            canvas.Rotate(spark * 360f / SparkCount + piece.X * 29 + piece.Y * 47);
            // Shifting after the turn moves the spark outwards along its own direction, from 0.2
            // to 0.8 of a cell.
            canvas.Translate(new Vector2(cellSize * float.Lerp(0.2f, 0.8f, Ease.OutQuad(t)), 0));
            canvas.Scale(new Vector2(1 - Ease.InQuad(t)));
            canvas.Draw(sparkle, PieceArt.Square(cellSize * 0.4f));
        }
    }

    private static void Ripple(Canvas canvas, GamePiece piece, float cellSize, float t)
    {
        var side = cellSize * float.Lerp(0.9f, 2, Ease.OutQuad(t));
        // A corner radius of half the side makes the square a circle, whose line thins from 6 to 1
        // as it fades.
        canvas.Stroke(PieceArt.Square(side), Color.White.WithAlpha(1 - t), width: 1 + 5 * (1 - t), side / 2);
    }

    private static void Sweep(Canvas canvas, GamePiece piece, float cellSize, float t)
    {
        var grid = piece.GameGridRef;
        // The longer side of the board, taken both ways, crosses the board even from an end cell;
        // BoardView's clip cuts off the excess. Doubling t brings the beam to full reach halfway
        // through.
        var reach = Math.Max(grid.xDim, grid.yDim) * cellSize * Ease.OutQuad(Math.Min(t * 2, 1));
        var thickness = cellSize * 0.85f * (1 - Ease.InQuad(t));
        Beam(canvas, new Vector2(-reach, 0), new Vector2(reach, 0), thickness);
    }

    private static void SweepUpright(Canvas canvas, GamePiece piece, float cellSize, float t)
    {
        // Turning the canvas makes the horizontal beam vertical, and the reach fits because it
        // comes from the longer side.
        canvas.Rotate(90);
        Sweep(canvas, piece, cellSize, t);
    }

    /// <summary>Rays around the rainbow, and a beam to each piece that it takes along.</summary>
    private static void Radiate(Canvas canvas, GamePiece rainbow, float cellSize, float t)
    {
        // Cleared pieces remain among the children until they are destroyed, so they are looked up
        // here and not by cell.
        var pieces = rainbow.GameGridRef.Children;
        for (var i = 0; i < pieces.Count; i++)
        {
            if (pieces[i] is not GamePiece piece || !TakesAlong(rainbow, piece))
                continue;
            var way = (piece.Position - rainbow.Position) * BoardView.Projection;
            // The head arrives at t = 1/6 and the tail follows by the square of t: at 0.5 the beam
            // covers the way from 0.25 to 1, and at 1 it has no length left.
            Beam(canvas, way * Ease.InQuad(t), way * Math.Min(t * 6, 1), cellSize * 0.2f * (1 - t));
        }

        // Tint, turn and scale come after the beams, so that they affect only the rays.
        canvas.Tint *= Theme.Gold.WithAlpha(1 - Ease.InQuad(t));
        canvas.Rotate(t * 90);
        canvas.Scale(new Vector2(Ease.OutQuad(t) + 0.3f));
        canvas.Draw(Resources.Picture("ui/Rays"), PieceArt.Square(cellSize * 3));
    }

    /// <summary>
    /// Matches on exactly equal clear times, which relies on the clock giving one value throughout
    /// a clear. A piece not cleared has a null time and fails; the colour Any accepts whatever was
    /// cleared at that moment.
    /// </summary>
    private static bool TakesAlong(GamePiece rainbow, GamePiece piece) =>
        rainbow.ClearableComponent is ClearColorPiece clearer
        && piece.ClearableComponent?.ClearedAt == clearer.ClearedAt
        && (clearer.Color == ColorType.Any || piece.ColorComponent?.Color == clearer.Color);

    private static void Beam(Canvas canvas, Vector2 from, Vector2 to, float thickness)
    {
        canvas.Line(from, to, Theme.Gold.WithAlpha(0.55f), thickness);
        canvas.Line(from, to, Color.White.WithAlpha(0.9f), thickness * 0.4f);
    }
}
