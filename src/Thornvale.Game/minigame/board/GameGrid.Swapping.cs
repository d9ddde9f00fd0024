namespace Thornvale.Game.Match3;

// The player's move: a piece is pressed, the pointer enters its neighbour, and the release swaps the two.
public sealed partial class GameGrid
{
    /// <summary>A swap stood, and what it matched has been cleared.</summary>
    public event Action? Swapped;

    public GamePiece? pressedPiece { get; private set; }

    public GamePiece? enteredPiece { get; private set; }

    public static bool IsAdjacent(GamePiece a, GamePiece b) => Math.Abs(a.X - b.X) + Math.Abs(a.Y - b.Y) == 1;

    public void PressPiece(GamePiece piece) => pressedPiece = piece;

    public void EnterPiece(GamePiece piece) => enteredPiece = piece;

    /// <returns>Whether the release made a swap that stands.</returns>
    public bool ReleasePiece() =>
        pressedPiece is { } pressed && enteredPiece is { } entered && SwapPieces(pressed, entered);

    /// <summary>Whether the two may be tried against each other now, whatever they would match.</summary>
    public bool CanSwap(GamePiece p1, GamePiece p2) =>
        !gameOver
        && !IsFilling
        && IsAdjacent(p1, p2)
        && p1.IsMovable
        && p2.IsMovable
        && Holds(p1)
        && Holds(p2);

    /// <returns>Whether the swap stands. One that does not changes nothing.</returns>
    public bool SwapPieces(GamePiece p1, GamePiece p2)
    {
        if (!CanSwap(p1, p2) || !WouldStand(p1, p2))
            return false;

        MoveInto(p1, p2.X, p2.Y);
        // Begun before anything is cleared, so that whoever hears of a clear finds the board busy.
        StartFill();

        SetOffRainbow(p1, p2);
        SetOffRainbow(p2, p1);
        ClearAllValidMatches();
        SetOffLine(p1);
        SetOffLine(p2);

        pressedPiece = enteredPiece = null;
        Swapped?.Invoke();
        return true;
    }

    /// <summary>Whether swapping the two would make a match or use a rainbow.</summary>
    public bool WouldStand(GamePiece p1, GamePiece p2)
    {
        if (p1.Type == PieceType.Rainbow || p2.Type == PieceType.Rainbow)
            return true;
        (pieces[p1.X, p1.Y], pieces[p2.X, p2.Y]) = (p2, p1);
        var matches = GetMatch(p1, p2.X, p2.Y) is not null || GetMatch(p2, p1.X, p1.Y) is not null;
        (pieces[p1.X, p1.Y], pieces[p2.X, p2.Y]) = (p1, p2);
        return matches;
    }

    /// <summary>Slides a piece into a cell, and what stood there into the cell that it leaves.</summary>
    private void MoveInto(GamePiece piece, int x, int y)
    {
        var displaced = pieces[x, y];
        Enter(displaced, piece.X, piece.Y);
        Enter(piece, x, y);
    }

    private void Enter(GamePiece piece, int x, int y)
    {
        pieces[x, y] = piece;
        if (piece.IsMovable)
            piece.MovableComponent.Move(x, y, fillTime);
        else
            piece.Init(x, y);
    }

    private void SetOffRainbow(GamePiece piece, GamePiece partner)
    {
        if (piece.ClearableComponent is not ClearColorPiece rainbow || !partner.IsColored)
            return;
        rainbow.Color = partner.ColorComponent.Color;
        ClearPiece(piece.X, piece.Y);
    }

    // Only while it is still on the board, not whatever stands in its cell: one that was part of the match
    // has gone off already, and the match's reward may stand there now.
    private void SetOffLine(GamePiece piece)
    {
        if (piece.Type is PieceType.RowClear or PieceType.ColumnClear && Holds(piece))
            ClearPiece(piece.X, piece.Y);
    }
}
