/*
 * Checks the rules of the match-3 grid: which swaps stand, what they clear or leave behind, how
 * gaps fill and when input is refused. Boards are mostly written as text through Sketch, which
 * lays exact pieces on a settled grid, and read back the same way. The long random run uses a
 * standard board instead and looks for broken invariants. Swaps go through PressPiece, EnterPiece
 * and ReleasePiece in that order, or straight to SwapPieces.
 */
using Thornvale.Game.Match3;

namespace Thornvale.Game.Tests;

public sealed class BoardRuleTests : IDisposable
{
    private readonly GameRig rig = new();

    public void Dispose() => rig.Dispose();

    // The swap is "xy xy"; the board after it is read before anything falls.
    [Theory]
    [InlineData("no line", "rrg bgy", "20 21", "rrg bgy", 0)]
    [InlineData("not neighbours", "rrg bry", "11 20", "rrg bry", 0)]
    [InlineData("three across", "rrg byr", "21 20", "... byg", 0)]
    [InlineData("three down, by the other piece", "rb rg yr", "02 12", ".b .g .y", 0)]
    [InlineData("four by a vertical swap", "rrgr byrb", "21 20", "..|. bygb", 0)]
    [InlineData("four by a horizontal swap", "rb gr ry rb", "11 01", ".b -g .y .b", 0)]
    [InlineData("five in a row", "rrgrr byrby", "21 20", "..*.. bygby", 0)]
    [InlineData("an L", "rrgr byrb ybry", "30 20", "..*g by.b yb.y", 0)]
    [InlineData("a T", "bry rgr yrb bry", "10 11", "bgy .*. y.b b.y", 0)]
    [InlineData("a matched row piece", "rgb -yp gry", "12 02", ".gb ... .gy", 0)]
    [InlineData(
        "a column piece swapped without a match of its own",
        "gg| byg ypb",
        "20 21",
        "... by. yp.",
        0
    )]
    [InlineData("a line piece sets off another", "rgb -y| gry", "12 02", ".g. ... .g.", 0)]
    [InlineData("a line piece keeps the reward of its match", "rb g- ry rb", "11 01", ".b -. .y .b", 0)]
    [InlineData("a rainbow", "*rb gyr rbg", "00 10", "..b gy. .bg", 1)]
    [InlineData("a rainbow, and a bubble beside its colour", "*rb gyr rb0", "10 00", "..b gy. .b.", 2)]
    [InlineData("two rainbows", "**b gyr rbg", "00 10", "... ... ...", 2)]
    [InlineData("a rainbow and a bubble only change places", "*0b gyr", "00 10", "0*b gyr", 0)]
    [InlineData("a bubble spares its neighbours", "rrg 0yr 0bp", "21 20", "... .yg 0bp", 1)]
    public void A_swap_clears_by_the_rules(string rule, string before, string swap, string after, int pearls)
    {
        // In "three across", 21 is the r in column 2 of the lower row and 20 the g above it.
        // Swapping them makes the upper row rrr, which clears to "...", and the lower row byg.
        var grid = Sketch.Board(rig, before);
        var found = 0;
        grid.PearlFound += () => found++;

        grid.PressPiece(grid[swap[0] - '0', swap[1] - '0']);
        grid.EnterPiece(grid[swap[3] - '0', swap[4] - '0']);
        var stood = grid.ReleasePiece();

        // The rule's name is compared with itself so that a failure message tells which case
        // broke.
        Assert.Equal((rule, after, pearls), (rule, Sketch.Of(grid), found));
        // Two equalities in one: the swap stood exactly when the board changed, and a fill is
        // running exactly when the swap stood.
        Assert.Equal((before != after, stood), (stood, grid.IsFilling));
    }

    [Fact]
    public void Four_that_fall_into_line_leave_a_row_piece()
    {
        // One column of four rows. No swap gives a direction here, and the piece left is a row
        // piece although the line runs downwards.
        var grid = Sketch.Board(rig, "r r r r");

        Assert.True(grid.ClearAllValidMatches());

        Assert.Single(grid.GetPiecesOfType(PieceType.RowClear));
    }

    [Fact]
    public void No_swap_is_taken_during_a_fill_with_a_cleared_piece_or_after_the_game()
    {
        const string Open = "rrg byr";
        var grid = Sketch.Board(rig, Open);
        var cleared = grid[2, 1];
        Assert.True(grid.SwapPieces(cleared, grid[2, 0]));
        // The fresh layout holds the same match that was just accepted, so the running fill is
        // what refuses it.
        Assert.False(grid.Lay(Open).SwapPieces(grid[2, 1], grid[2, 0]));

        // The fill has to end first, or it alone would explain the next refusal.
        rig.LetSettle(grid);
        Assert.False(grid.Lay("rrg byb").SwapPieces(cleared, grid[2, 1]));

        grid.GameOver();
        Assert.False(grid.Lay(Open).SwapPieces(grid[2, 1], grid[2, 0]));
    }

    [Fact]
    public void Pieces_slide_sideways_only_into_gaps_that_are_shut_off_from_above()
    {
        PieceTemplate[] rocks = [new(PieceType.Bubble) { Movable = false }, .. PieceTemplate.Standard()];
        var grid = Sketch.Board(rig, "0gb .ry .bp", rocks);
        // The rock in the corner shuts off column 0, so the red at (1, 1) slides down into (0, 2)
        // and the green above it drops into the place it left.
        grid.FillStep();
        Assert.Equal(
            (ColorType.Red, ColorType.Green),
            (grid[0, 2].ColorComponent?.Color, grid[1, 1].ColorComponent?.Color)
        );

        // Without the rock, column 0 is open from above and nothing may slide into it. EndsWith
        // leaves out the corner cell, where a new piece may have appeared.
        grid.Lay(".gb .ry .bp").FillStep();
        Assert.EndsWith("gb .ry .bp", Sketch.Of(grid));
    }

    /// <summary>
    /// The sides differ so that mixing up columns and rows shows: on the 5 by 2 board the corner
    /// (4, 1) must be kept and (0, 2) dropped.
    /// </summary>
    [Theory]
    [InlineData(5, 2)]
    [InlineData(2, 5)]
    public void Initial_pieces_are_placed_wherever_they_are_inside_the_board(int columns, int rows)
    {
        (int X, int Y)[] places = [(columns - 1, rows - 1), (columns, 0), (0, rows), (-1, 0), (0, -1)];

        var grid = Scene.Root.Add(
            new GameGrid(columns, rows)
            {
                initialPieces =
                [
                    .. places.Select(place => new InitialPiece(PieceType.Bubble, place.X, place.Y)),
                ],
            }
        );

        var bubble = Assert.Single(grid.GetPiecesOfType(PieceType.Bubble));
        Assert.Equal(places[0], (bubble.X, bubble.Y));
    }

    [Fact]
    public void Thousands_of_swaps_leave_the_board_full_and_settled_and_leak_no_piece()
    {
        var grid = Scene.Root.Add(GameGrid.Standard());
        var cleared = new HashSet<GamePiece>();
        // Add returns false for a piece already in the set, which catches a second report of the
        // same clear.
        grid.PieceCleared += piece => Assert.True(cleared.Add(piece), "A piece scored twice.");

        for (var swaps = 0; swaps < 3000; swaps++)
        {
            rig.LetSettle(grid, frame: grid.fillTime);
            Sketch.AssertSettled(grid);

            var moves = grid.Moves();
            if (moves.Count == 0)
            {
                // A board without moves is dealt anew, which uses up one of the 3000 rounds.
                grid.StartGame();
                continue;
            }
            var (from, to) = moves[Chance.Range(0, moves.Count)];
            grid.PressPiece(from);
            grid.EnterPiece(to);
            Assert.True(grid.ReleasePiece());
        }

        rig.LetSettle(grid);
        Assert.All(cleared, piece => Assert.True(piece.IsDestroyed));
        // The five kinds besides Empty must all have been cleared, or the run was too narrow to
        // prove much.
        Assert.Equal(5, cleared.DistinctBy(piece => piece.Type).Count());
    }
}
