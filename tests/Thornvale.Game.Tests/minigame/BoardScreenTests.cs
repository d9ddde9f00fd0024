/*
 * Plays the board as a user meets it, from the gem panel through pointer drags to the pearls the
 * server hands out. Every test starts with the game already open, because the constructor shows
 * the panel and clicks its button. The tests then leave, restart, reconnect or start a fight, and
 * most end in AssertPlayable to show that the board still works. Points live in Match3Mgr and
 * pearls in the server's inventory, so both sides are compared.
 */
using Thornvale.Game.Match3;

namespace Thornvale.Game.Tests;

/// <summary>The board on the main screen, played with the pointer against the server.</summary>
public sealed class BoardScreenTests : IDisposable
{
    private readonly GameRig rig = GameRig.NewPlayer();

    public BoardScreenTests()
    {
        UIMgr.Show<GemUI>();
        rig.Click("三消游戏");
    }

    private static Match3Mgr Game => Match3Mgr.I;

    /// <summary>
    /// Looked up anew at each use, so that after a reconnect the tests see the new board and not
    /// the one that was lost.
    /// </summary>
    private static BoardView Board => Game.match3!;

    private static GameGrid Grid => Board.Grid;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Dragging_earns_pearls_once_the_points_are_there()
    {
        // Both figures are taken before play, as the earnings are later checked as differences
        // from them.
        var (owned, allowance) = (Pearls(), rig.Server.gem.dailyGem);
        while (Pearls() == owned)
            rig.PlayMove(Board);
        Assert.True(Game.match3Point >= Const.GemBasePoint);

        // The panel learns of a pearl after the clear that asked for it, even if no other follows.
        rig.LetSettle(Grid);
        rig.Request(rig.Local.gem.ClientAddGemItem);

        var left = allowance - (Pearls() - owned);
        Assert.Equal(left, rig.Server.gem.dailyGem);
        Assert.True(rig.Shows($"可获得珍珠：{left}") && rig.Shows($"分数：{Game.match3Point}"));

        int Pearls() => rig.Server.inventory.GetItem(ItemId.Pearl).amount;
    }

    [Fact]
    public void A_click_a_swap_without_a_match_and_a_drag_cut_short_change_nothing()
    {
        rig.LetSettle(Grid);
        var before = (Sketch.Of(Grid), Game.match3Point);
        // Neighbours whose swap would match nothing, whereas the pair below would match if it were
        // dragged.
        var futile = Grid.Pairs().Except(Grid.Moves()).First();
        var (from, to) = Grid.Moves()[0];

        rig.Drag(Board, futile.From, futile.To);
        rig.Click(Board.PointOf(from.X, from.Y));
        rig.Click(Board.PointOf(to.X, to.Y));
        // The pointer goes down and moves but is not released before the game is left, so the
        // half-made swap must not be carried out on return.
        Screen.Current.Pointer.Down(Board.PointOf(from.X, from.Y));
        Screen.Current.Pointer.Move(Board.PointOf(to.X, to.Y));
        Game.ExitMatch3();
        Game.PlayMatch3();
        rig.Step(1);

        Assert.Equal(before, (Sketch.Of(Grid), Game.match3Point));
    }

    [Fact]
    public void A_restart_in_mid_fill_deals_a_playable_board()
    {
        rig.PlayMove(Board);
        Assert.True(Grid.IsFilling);

        rig.Click("重新开始");
        Assert.True(rig.Shows("分数：0"));
        // The second restart follows without waiting for the first deal to settle.
        rig.Click("重新开始");

        AssertPlayable();
    }

    [Fact]
    public void Leaving_in_mid_fill_keeps_points_and_pieces_and_the_fill_goes_on_afterwards()
    {
        rig.PlayMove(Board);
        rig.Click("退出");
        var left = (Sketch.Of(Grid), Game.match3Point);
        // Three seconds pass while the board is hidden, and the fill must still be unfinished
        // afterwards.
        rig.Step(3);
        Assert.True(Grid.IsFilling && !Board.IsLive);

        Game.PlayMatch3();

        Assert.Equal(left, (Sketch.Of(Grid), Game.match3Point));
        AssertPlayable();
    }

    [Fact]
    public void A_lost_connection_takes_the_board_and_its_points_along()
    {
        rig.PlayMove(Board);

        rig.Reconnect();
        rig.Step(1);
        Assert.Empty(Scene.Root.Descendants<GamePiece>());

        Game.PlayMatch3();
        Assert.Equal(0, Game.match3Point);
        AssertPlayable();
    }

    [Fact]
    public void The_panels_of_a_fight_stay_behind_the_board()
    {
        rig.Click("退出");
        rig.Click("挑战");
        Game.PlayMatch3();
        rig.Step();

        Assert.True(rig.Local.isInCombat);
        // The last child lies in front of its siblings, so the panel with the board must come
        // last.
        Assert.Same(UIMgr.GetUI<MainUI>(), UIMgr.RootOf(UIType.Main).Children[^1]);
        AssertPlayable();
    }

    private void AssertPlayable()
    {
        // Settling first keeps points from a fill still running out of the comparison, so the rise
        // comes from the move played here.
        rig.LetSettle(Grid);
        Sketch.AssertSettled(Grid);
        var points = Game.match3Point;
        rig.PlayMove(Board);
        Assert.True(Game.match3Point > points);
    }
}
