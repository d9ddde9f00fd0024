using Thornvale.Game.Match3;

namespace Thornvale.Game.Tests;

/// <summary>
/// A board as text, its rows parted by spaces: a colour's initial (y o r b g p), '-' and '|' for red line
/// pieces, '*' a rainbow, '0' a bubble and '.' a gap.
/// </summary>
internal static class Sketch
{
    private const string Colors = "yorbgp";

    /// <summary>A board at rest with just these pieces.</summary>
    public static GameGrid Board(GameRig rig, string sketch, IReadOnlyList<PieceTemplate>? templates = null)
    {
        var rows = sketch.Split(' ');
        var grid = Scene.Root.Add(
            new GameGrid(rows[0].Length, rows.Length) { Templates = templates ?? PieceTemplate.Standard() }
        );
        rig.LetSettle(grid);
        return grid.Lay(sketch);
    }

    /// <summary>Replaces the pieces from the board's upper left corner on.</summary>
    public static GameGrid Lay(this GameGrid grid, string sketch)
    {
        foreach (var (y, row) in sketch.Split(' ').Index())
        foreach (var (x, mark) in row.Index())
        {
            var (type, color) = mark switch
            {
                '.' => (PieceType.Empty, default),
                '0' => (PieceType.Bubble, default),
                '-' => (PieceType.RowClear, ColorType.Red),
                '|' => (PieceType.ColumnClear, ColorType.Red),
                '*' => (PieceType.Rainbow, ColorType.Any),
                _ => (PieceType.Normal, (ColorType)Colors.IndexOf(mark)),
            };
            grid.SpawnNewPiece(x, y, type).ColorComponent?.SetColor(color);
        }
        return grid;
    }

    public static string Of(GameGrid grid) =>
        string.Join(
            ' ',
            Enumerable
                .Range(0, grid.yDim)
                .Select(y => string.Concat(Enumerable.Range(0, grid.xDim).Select(x => MarkOf(grid[x, y]))))
        );

    /// <summary>Every cell holds a piece that knows its place and stands on it, nothing matches, and no other piece is left.</summary>
    public static void AssertSettled(GameGrid grid)
    {
        Assert.Equal(grid.xDim * grid.yDim, grid.Children.Count);
        foreach (var piece in grid.Children.Cast<GamePiece>())
        {
            Assert.Same(piece, grid[piece.X, piece.Y]);
            Assert.NotEqual(PieceType.Empty, piece.Type);
            Assert.True(Vector2.Distance(grid.GetWorldPosition(piece.X, piece.Y), piece.Position) < 0.001f);
            Assert.Null(grid.GetMatch(piece, piece.X, piece.Y));
        }
    }

    private static char MarkOf(GamePiece piece) =>
        (piece.Type, piece.ColorComponent?.Color) switch
        {
            (PieceType.Empty, _) => '.',
            (PieceType.Bubble, _) => '0',
            (PieceType.RowClear, ColorType.Red) => '-',
            (PieceType.ColumnClear, ColorType.Red) => '|',
            (PieceType.Rainbow, ColorType.Any) => '*',
            (PieceType.Normal, { } color) => Colors[(int)color],
            _ => '?',
        };
}
