/*
 * Adds up real seconds frame by frame while the grid's game is not over, and hands the target
 * score to EndByScore once the limit is reached.
 */
namespace Thornvale.Game.Match3;

/// <summary>A level that is won by reaching a score before the time is up.</summary>
public sealed class LevelTimer(GameGrid gameGrid, Hud hud) : Level(LevelType.Timer, gameGrid, hud)
{
    private const int SecondsPerMinute = 60;

    public required int timeInSeconds { get; init; }

    public required int targetScore { get; init; }

    /// <summary>The seconds played.</summary>
    public float timer { get; private set; }

    /// <summary>
    /// The fraction is dropped, so the last second reads 0:00 while the level still runs.
    /// </summary>
    private int SecondsLeft => (int)Math.Max(timeInSeconds - timer, 0);

    protected override void OnCreated()
    {
        base.OnCreated();
        hud.SetTarget(targetScore);
        ShowTime();
    }

    protected override void FrameTick()
    {
        if (gameGrid.gameOver)
            return;
        var shown = SecondsLeft;
        timer += Time.RealDelta;
        // Rewrites the text only when the whole second changes: with a limit of 60, timer going
        // from 0.99 to 1.01 takes 59 to 58.
        if (SecondsLeft != shown)
            ShowTime();
        if (timer >= timeInSeconds)
            EndByScore(targetScore);
    }

    private void ShowTime() =>
        hud.SetRemaining($"{SecondsLeft / SecondsPerMinute}:{SecondsLeft % SecondsPerMinute:00}");
}
