using Thornvale.Game.Match3;

namespace Thornvale.Harness;

/// <summary>Plays a match-3 board as a player would.</summary>
public static class BoardPlay
{
    /// <summary>Every pair of neighbours on the board, once.</summary>
    public static IEnumerable<(GamePiece From, GamePiece To)> Pairs(this GameGrid grid) =>
        from y in Enumerable.Range(0, grid.yDim)
        from x in Enumerable.Range(0, grid.xDim)
        from next in new[] { (X: x + 1, Y: y), (X: x, Y: y + 1) }
        where grid.Contains(next.X, next.Y)
        select (grid[x, y], grid[next.X, next.Y]);

    /// <summary>The swaps that would stand.</summary>
    public static List<(GamePiece From, GamePiece To)> Moves(this GameGrid grid) =>
        [.. grid.Pairs().Where(pair => grid.WouldStand(pair.From, pair.To))];

    /// <summary>Plays frames until nothing falls and the last cleared piece has gone.</summary>
    public static void LetSettle(this GameRig rig, GameGrid grid, double frame = GameRig.Frame) =>
        rig.StepUntil(
            () => !grid.IsFilling && grid.Children.Count <= grid.xDim * grid.yDim,
            limit: 60,
            frame
        );

    public static void Drag(this GameRig rig, BoardView board, GamePiece from, GamePiece to)
    {
        Screen.Current.Layout();
        rig.Drag(board.PointOf(from.X, from.Y), board.PointOf(to.X, to.Y));
    }

    /// <summary>Waits for the board and drags the lowest swap that stands, since that sets the most falling.</summary>
    public static void PlayMove(this GameRig rig, BoardView board)
    {
        rig.LetSettle(board.Grid);
        var (from, to) = board.Grid.Moves()[^1];
        rig.Drag(board, from, to);
    }
}
