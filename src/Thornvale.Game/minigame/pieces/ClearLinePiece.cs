namespace Thornvale.Game.Match3;

/// <summary>Takes its whole row, or its whole column, along when it is cleared.</summary>
public sealed class ClearLinePiece(GamePiece piece, bool isRow)
    : ClearablePiece(piece, isRow ? ClearAnimation.RowSweep : ClearAnimation.ColumnSweep)
{
    public bool isRow { get; } = isRow;

    public override void Clear()
    {
        base.Clear();
        if (isRow)
            Piece.GameGridRef.ClearRow(Piece.Y);
        else
            Piece.GameGridRef.ClearColumn(Piece.X);
    }
}
