namespace Thornvale.Game.Match3;

// Pieces fall one cell a step into the gaps, new ones drop in from above, and what then matches is cleared.
public sealed partial class GameGrid
{
    /// <summary>One new piece in this many is a bubble.</summary>
    private const int BubbleOdds = 21;

    /// <summary>Flipped after every step, so that pieces slide past obstacles to neither side more often.</summary>
    private bool inverse;
    private Job? fill;

    public bool IsFilling { get; private set; }

    /// <returns>Whether any piece moved or dropped in.</returns>
    public bool FillStep()
    {
        var moved = false;
        for (var y = yDim - 2; y >= 0; y--)
        for (var column = 0; column < xDim; column++)
            moved |= Fall(pieces[inverse ? xDim - 1 - column : column, y]);

        for (var x = 0; x < xDim; x++)
        {
            if (!IsGap(x, 0))
                continue;
            DropIn(x);
            moved = true;
        }
        return moved;
    }

    // A routine ends when its object is hidden, so a fill that was cut short is taken up again.
    protected override void OnEnabled()
    {
        if (IsFilling)
            StartFill();
    }

    private void StartFill()
    {
        StopFill();
        IsFilling = true;
        fill = Run(Fill(), Pace.Real);
    }

    private void StopFill()
    {
        fill?.Cancel();
        IsFilling = false;
    }

    private IEnumerable<Wait> Fill()
    {
        do
        {
            yield return Wait.Seconds(fillTime);
            while (FillStep())
            {
                inverse = !inverse;
                yield return Wait.Seconds(fillTime);
            }
        } while (ClearAllValidMatches());
        IsFilling = false;
    }

    private bool Fall(GamePiece piece)
    {
        if (!piece.IsMovable || ColumnToFallInto(piece.X, piece.Y + 1) is not { } column)
            return false;
        MoveInto(piece, column, piece.Y + 1);
        return true;
    }

    private int? ColumnToFallInto(int x, int row)
    {
        if (IsGap(x, row))
            return x;
        var side = inverse ? 1 : -1;
        foreach (var column in (ReadOnlySpan<int>)[x + side, x - side])
            if (IsGap(column, row) && IsShutOff(column, row))
                return column;
        return null;
    }

    private bool IsGap(int x, int y) => Contains(x, y) && pieces[x, y].Type == PieceType.Empty;

    /// <summary>Whether the nearest piece above a gap is one that never falls.</summary>
    private bool IsShutOff(int x, int y)
    {
        while (IsGap(x, y))
            y--;
        return y >= 0 && !pieces[x, y].IsMovable;
    }

    private void DropIn(int x)
    {
        var piece = SpawnNewPiece(
            x,
            0,
            Chance.Range(0, BubbleOdds) == 0 ? PieceType.Bubble : PieceType.Normal
        );
        piece.Init(x, -1);
        Enter(piece, x, 0);
        if (piece.IsColored)
            piece.ColorComponent.SetColor((ColorType)Chance.Range(0, piece.ColorComponent.NumColors));
    }
}
