/*
 * Poses the match-3 board inside MainUI, both free play and levels, told apart by variant alone
 * because the window is the same. Boards are left to settle before they are changed or pictured,
 * and levels are played or timed out to reach their end screens.
 */
using Thornvale.Game;
using Thornvale.Game.Match3;

namespace Thornvale.Harness;

public sealed class Match3Poses : PoseSource
{
    public override IEnumerable<Pose> Poses =>
        [
            Pose.Of<MainUI>(rig => OpenBoard(rig), "Match3"),
            Pose.Of<MainUI>(ShowSpecialPieces, "Match3-Specials"),
            Pose.Of<MainUI>(_ => ChooseLevel(), "Match3-LevelSelect"),
            Pose.Of<MainUI>(
                rig => rig.LetSettle(LevelScenes.Open(LevelScenes.Obstacles).Board.Grid),
                "Match3-Level"
            ),
            Pose.Of<MainUI>(WinLevel, "Match3-LevelWon"),
            Pose.Of<MainUI>(LoseLevel, "Match3-LevelLost"),
        ];

    private static GameGrid OpenBoard(GameRig rig)
    {
        Match3Mgr.I.PlayMatch3();
        var grid = Match3Mgr.I.gameGrid!;
        rig.LetSettle(grid);
        return grid;
    }

    /// <summary>
    /// Pieces are placed after the board has settled, on the grid that OpenBoard returns. The
    /// rainbow piece is given no colour.
    /// </summary>
    private static void ShowSpecialPieces(GameRig rig)
    {
        var grid = OpenBoard(rig);
        grid.SpawnNewPiece(1, 2, PieceType.RowClear).ColorComponent?.SetColor(ColorType.Red);
        grid.SpawnNewPiece(5, 3, PieceType.ColumnClear).ColorComponent?.SetColor(ColorType.Blue);
        grid.SpawnNewPiece(3, 5, PieceType.Rainbow);
        UIMgr.GetUI<MainUI>()?.RefreshMatch3(Const.GemBasePoint);
    }

    private static void ChooseLevel()
    {
        // Results are saved before the level selection opens, so that it can show them.
        SavedSettings.Set(LevelScenes.Moves, 3);
        SavedSettings.Set(LevelScenes.Obstacles, 1);
        LevelScenes.Open();
    }

    private static void WinLevel(GameRig rig)
    {
        var board = LevelScenes.Open(LevelScenes.Moves).Board;
        while (!board.Grid.gameOver)
            rig.PlayMove(board);
        rig.LetSettle(board.Grid);
        rig.Step(2);
    }

    private static void LoseLevel(GameRig rig)
    {
        // No move is played, so the timer runs out. Half-second frames keep the wait short: ten
        // seconds take 20 steps.
        var grid = LevelScenes.Open(LevelScenes.Timer).Board.Grid;
        rig.StepUntil(() => grid.gameOver, frame: 0.5);
    }
}
