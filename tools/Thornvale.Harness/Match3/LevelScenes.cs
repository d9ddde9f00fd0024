using Thornvale.Game;
using Thornvale.Game.Match3;

namespace Thornvale.Harness;

/// <summary>
/// One match-3 level of each kind, connected to a board, and the screen to choose them from. The game has no
/// way into the level rules; this is where they are played.
/// </summary>
public sealed class LevelScenes : Node, ILevelScenes
{
    public const string Moves = "LevelMoves";
    public const string Obstacles = "LevelObstacles";
    public const string Timer = "LevelTimer";

    private string active = "";

    private LevelScenes() => Background = new Box(Theme.Night);

    string ILevelScenes.Active => active;

    public BoardView Board => Descendants<BoardView>().Single();

    public Level Level => Descendants<Level>().Single();

    /// <summary>Covers the screen with the scenes, and loads one of them.</summary>
    public static LevelScenes Open(string name = LevelSelect.SceneName) =>
        UIMgr.RootOf(UIType.Window).Add(new LevelScenes()).With(scenes => scenes.Load(name));

    public void Load(string name)
    {
        active = name;
        while (Children.Count > 0)
            Children[^1].Destroy();
        Add(new Image(Resources.Picture("scenes/Meadow")));
        Add(name == LevelSelect.SceneName ? Selection() : LevelScene(name));
    }

    private LevelSelect Selection() =>
        new(
            this,
            new LevelButton("限定步数", Resources.Picture("match3/Red"), Moves),
            new LevelButton("清除气泡", Resources.Picture("match3/Bubble"), Obstacles),
            new LevelButton("限时挑战", Resources.Picture("ui/Clock"), Timer)
        );

    private Node LevelScene(string name)
    {
        var grid = GameGrid.Standard(
            name == Obstacles
                ? [new(PieceType.Bubble, 3, 7), new(PieceType.Bubble, 4, 7), new(PieceType.Bubble, 3, 6)]
                : []
        );
        var gameOver = new GameOver(this);
        var hud = new Hud(gameOver, this);
        var level = Rules(name, grid, hud);
        grid.Swapped += level.OnMove;
        grid.PieceCleared += level.OnPieceCleared;

        // The rules come last: they count the obstacles of a board that has been dealt.
        return new Node
        {
            new Column(gap: 16, Fit.Center) { hud, new BoardView(grid) }.Padded(12),
            gameOver,
            level,
        };
    }

    private static Level Rules(string name, GameGrid grid, Hud hud) =>
        name switch
        {
            Moves => new LevelMoves(grid, hud)
            {
                numMoves = 5,
                targetScore = 300,
                score1Star = 300,
                score2Star = 600,
                score3Star = 1200,
            },
            Obstacles => new LevelObstacles(grid, hud)
            {
                numMoves = 20,
                obstacleTypes = [PieceType.Bubble],
                score1Star = 1000,
                score2Star = 5000,
                score3Star = 10_000,
            },
            _ => new LevelTimer(grid, hud)
            {
                timeInSeconds = 65,
                targetScore = 2000,
                score1Star = 2000,
                score2Star = 3000,
                score3Star = 4000,
            },
        };
}
