/*
 * Works out a piece's look from the clock at each painting, with no animation state of its own.
 * Paint moves the origin to the cell's centre, applies the landing squash, then the entrance,
 * pulse and spin of special pieces, and ends in PaintStill, which ClearAnimation also calls
 * directly to draw a piece without those motions.
 */
namespace Thornvale.Game.Match3;

/// <summary>Paints a piece in play: it bounces as it lands, and a special one pops in and keeps moving.</summary>
internal static class PieceArt
{
    /// <summary>The share of its cell that a piece fills.</summary>
    private const float Fullness = 0.9f;

    private const float LandingSeconds = 0.2f;
    private const float Squash = 0.14f;
    private const float EntranceSeconds = 0.3f;
    private const float PulseDepth = 0.05f;
    private const float PulseRate = 5;
    private const float RainbowDegreesPerSecond = 50;

    public static void Paint(Canvas canvas, GamePiece piece, Rect cell)
    {
        using var saved = canvas.Save();
        canvas.Translate(cell.Center);
        // Without a fall LandsAt is null, and so is the difference, which fails the pattern;
        // during the fall it is negative and fails too.
        if (Time.RealNow - piece.MovableComponent?.LandsAt is > 0 and < LandingSeconds and { } landed)
        {
            // Half a sine wave, zero at both ends: at 0.1 s the piece is 1.07 wide and 0.86 high.
            // Scaling about the cell's bottom edge keeps it standing on its floor.
            var squash = Squash * MathF.Sin((float)landed / LandingSeconds * MathF.PI);
            canvas.Scale(new Vector2(1 + squash / 2, 1 - squash), about: new Vector2(0, cell.Height / 2));
        }
        if (piece.Type is PieceType.RowClear or PieceType.ColumnClear or PieceType.Rainbow)
            Enliven(canvas, piece);
        PaintStill(canvas, piece, cell.Width);
    }

    /// <summary>Paints the piece around the origin.</summary>
    public static void PaintStill(Canvas canvas, GamePiece piece, float cellSize, float flash = 0)
    {
        var area = Square(cellSize * Fullness);
        if (piece.ColorComponent?.Sprite is { } sprite)
            canvas.Draw(sprite, area, flash);
        if (piece.Template.Overlay is { } overlay)
            canvas.Draw(overlay, area, flash);
    }

    public static Rect Square(float side) => Rect.Around(Vector2.Zero, new Vector2(side));

    private static void Enliven(Canvas canvas, GamePiece piece)
    {
        var age = (float)(Time.RealNow - piece.SpawnedAt);
        // OutBack overshoots 1 before it settles, which gives the pop.
        var grown = Ease.OutBack(Math.Min(age / EntranceSeconds, 1));
        canvas.Scale(new Vector2(grown * (1 + PulseDepth * MathF.Sin(age * PulseRate))));
        if (piece.Type == PieceType.Rainbow)
            canvas.Rotate(age * RainbowDegreesPerSecond);
    }
}
