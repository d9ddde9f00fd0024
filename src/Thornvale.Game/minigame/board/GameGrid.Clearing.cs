namespace Thornvale.Game.Match3;

// Clearing cells: one, a line, a colour, and the bubbles beside them.
public sealed partial class GameGrid
{
    /// <returns>False when the cell's piece cannot be cleared, or is being cleared already.</returns>
    public bool ClearPiece(int x, int y)
    {
        if (!Vacate(x, y))
            return false;
        ClearObstacles(x, y);
        return true;
    }

    public void ClearRow(int row)
    {
        for (var x = 0; x < xDim; x++)
            ClearPiece(x, row);
    }

    public void ClearColumn(int column)
    {
        for (var y = 0; y < yDim; y++)
            ClearPiece(column, y);
    }

    /// <summary>With <see cref="ColorType.Any"/>, clears the whole board.</summary>
    public void ClearColor(ColorType color)
    {
        PearlFound?.Invoke();
        for (var x = 0; x < xDim; x++)
        for (var y = 0; y < yDim; y++)
            if (color == ColorType.Any || pieces[x, y].ColorComponent?.Color == color)
                ClearPiece(x, y);
    }

    /// <summary>Bursts the bubbles beside a cell. They do not burst their own neighbours.</summary>
    public void ClearObstacles(int x, int y)
    {
        Burst(x - 1, y);
        Burst(x + 1, y);
        Burst(x, y - 1);
        Burst(x, y + 1);
    }

    private void Burst(int x, int y)
    {
        if (!Contains(x, y) || pieces[x, y] is not { Type: PieceType.Bubble, IsClearable: true })
            return;
        PearlFound?.Invoke();
        Vacate(x, y);
    }

    private bool Vacate(int x, int y)
    {
        if (pieces[x, y].ClearableComponent is not { IsBeingCleared: false } clearable)
            return false;
        clearable.Clear();
        SpawnNewPiece(x, y, PieceType.Empty);
        return true;
    }
}
