namespace Thornvale.Game.Match3;

/// <summary>The rules of a level: it keeps the score, and ends the game once the board has come to rest.</summary>
public abstract class Level : SceneObject
{
    private Job? ending;

    protected Level(LevelType type, GameGrid gameGrid, Hud hud)
    {
        (this.type, this.gameGrid, this.hud) = (type, gameGrid, hud);
        hud.level = this;
    }

    public LevelType type { get; }

    public int score1Star { get; init; }

    public int score2Star { get; init; }

    public int score3Star { get; init; }

    public int currentScore { get; private set; }

    public bool didWin { get; private set; }

    protected GameGrid gameGrid { get; }

    protected Hud hud { get; }

    public virtual void GameWin() => End(won: true);

    public virtual void GameLose() => End(won: false);

    public virtual void OnMove() { }

    public virtual void OnPieceCleared(GamePiece piece) => AddScore(piece.score);

    protected virtual IEnumerable<Wait> WaitForGridFill()
    {
        while (gameGrid.IsFilling)
            yield return Wait.Frame;
        if (didWin)
            hud.OnGameWin(currentScore);
        else
            hud.OnGameLose();
    }

    protected override void OnCreated()
    {
        hud.SetLevelType(type);
        hud.SetScore(currentScore);
    }

    protected void AddScore(int points) => hud.SetScore(currentScore += points);

    protected void EndByScore(int targetScore)
    {
        if (currentScore < targetScore)
            GameLose();
        else
            GameWin();
    }

    private void End(bool won)
    {
        gameGrid.GameOver();
        didWin = won;
        // What still falls after the last move can turn a loss into a win; the end screen comes once.
        ending?.Cancel();
        ending = Run(WaitForGridFill());
    }
}
