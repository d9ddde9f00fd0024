namespace Thornvale.Game.Match3;

/// <summary>Takes every piece of one colour along when it is cleared.</summary>
public sealed class ClearColorPiece(GamePiece piece) : ClearablePiece(piece, ClearAnimation.Radiance)
{
    /// <summary>That of the piece it was swapped with. A rainbow caught in another clear takes the first colour.</summary>
    public ColorType Color { get; set; }

    public override void Clear()
    {
        base.Clear();
        Piece.GameGridRef.ClearColor(Color);
    }
}
