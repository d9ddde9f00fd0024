namespace Thornvale.Game.Match3;

/// <summary>The kinds of piece. <see cref="Count"/> also stands for no piece at all.</summary>
public enum PieceType
{
    Empty,
    Normal,
    Bubble,
    RowClear,
    ColumnClear,
    Rainbow,
    Count,
}
