namespace Thornvale.Game.Match3;

/// <summary>Puts the board on the main screen, keeps its points, and asks for the pearls found on it.</summary>
public sealed class Match3Mgr : Singleton<Match3Mgr>
{
    /// <summary>The points since the last restart. They are the client's alone and are never saved.</summary>
    public long match3Point { get; set; }

    /// <summary>
    /// None until it is first played. It lies in the main screen's panel, so it is shown and hidden with
    /// that and ends with it when the connection is lost.
    /// </summary>
    public BoardView? match3
    {
        get => field is { IsDestroyed: false } ? field : null;
        private set;
    }

    public GameGrid? gameGrid => match3?.Grid;

    /// <summary>The foe that the gem realm's window shows.</summary>
    public Monster monster => MonsterPool.Gem;

    private static MainUI? Main => UIMgr.GetUI<MainUI>();

    public void PlayMatch3()
    {
        if (Main is not { } main)
            return;
        if (match3 is null)
        {
            match3Point = 0;
            match3 = main.match3.boardSlot.Add(new BoardView(NewBoard(main)));
        }
        main.match3.Active = true;
        main.RefreshMatch3(0);
    }

    /// <summary>The points and the pieces stay as they are.</summary>
    public void ExitMatch3() => Main?.match3.Active = false;

    public void RestartMatch3()
    {
        match3Point = 0;
        gameGrid?.RemoveChildren();
        gameGrid?.StartGame();
        Main?.RefreshMatch3(0);
    }

    private static GameGrid NewBoard(MainUI main)
    {
        var grid = GameGrid.Standard();
        grid.PieceCleared += piece => main.RefreshMatch3(piece.score);
        grid.PearlFound += Player.localPlayer.gem.ClientAddGemItem;
        return grid;
    }
}
