namespace Thornvale.Game.Match3;

/// <summary>
/// Lets a piece change cells. Its picture's place is worked out from the clock when it is asked for, so a
/// slide costs nothing per frame and comes to its end even while the board is hidden.
/// </summary>
public sealed class MovablePiece(GamePiece piece)
{
    private Vector2 from;
    private double startedAt = double.NegativeInfinity;
    private float seconds = 1;

    public Vector2 Position =>
        Vector2.Lerp(from, Target, (float)Math.Min((Time.RealNow - startedAt) / seconds, 1));

    /// <summary>When the latest move ends, if it is a fall.</summary>
    public double? LandsAt => from.Y > Target.Y ? startedAt + seconds : null;

    private Vector2 Target => piece.GameGridRef.GetWorldPosition(piece.X, piece.Y);

    /// <summary>The piece belongs to the new cell at once; its picture slides there from where it stands.</summary>
    public void Move(int newX, int newY, float time)
    {
        (from, startedAt, seconds) = (Position, Time.RealNow, time);
        piece.Init(newX, newY);
    }

    /// <summary>Lets the move just begun set out from beside the piece's old place.</summary>
    public void ShiftStart(Vector2 offset) => from += offset;
}
