namespace Thornvale.Game.Match3;

/// <summary>Lets a piece be cleared: it scores, plays its animation and is gone.</summary>
public class ClearablePiece(GamePiece piece, ClearAnimation animation)
{
    public ClearAnimation clearAnimation => animation;

    public double? ClearedAt { get; private set; }

    public bool IsBeingCleared => ClearedAt is not null;

    protected GamePiece Piece => piece;

    public virtual void Clear()
    {
        piece.GameGridRef.ReportCleared(piece);
        ClearedAt = Time.RealNow;
        piece.After(clearAnimation.Length, piece.Destroy, Pace.Real);
    }
}
