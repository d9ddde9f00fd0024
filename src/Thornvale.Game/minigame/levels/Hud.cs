/*
 * Shows the figures that a Level reports during play and passes the level's end on to the end
 * screen. The level registers itself here in its constructor, so its star thresholds can be read
 * when it first reports a score. SetScore turns the score into stars, and OnGameWin shows and
 * saves that same count, so the final score has to be set before the win is reported.
 */
namespace Thornvale.Game.Match3;

/// <summary>The display over a level's board: what remains, the score with its stars, and the target.</summary>
public sealed class Hud : Row
{
    private static readonly TextStyle figure = Theme.Title with { Size = 30, Color = Theme.Cream };

    private readonly Label remainingText = new("", figure);
    private readonly Label remainingSubText = new("", Theme.Quiet);
    private readonly Label targetText = new("", figure);
    private readonly Label targetSubtext = new("", Theme.Quiet);
    private readonly Label scoreText = new("", figure with { Color = Theme.Gold });
    private readonly StarImages stars = new(starSize: 36) { Count = 0 };
    private readonly GameOver gameOver;
    private readonly ILevelScenes scenes;

    public Hud(GameOver gameOver, ILevelScenes scenes)
    {
        (this.gameOver, this.scenes) = (gameOver, scenes);
        Add(Plate(remainingText, remainingSubText));
        Add(Plate(stars, scoreText));
        Add(Plate(targetText, targetSubtext));
    }

    public Level? level { get; internal set; }

    public int starIndex => stars.Count ?? 0;

    public void SetScore(int score)
    {
        scoreText.Text = $"{score}";
        // A score equal to a threshold earns its star: with 100, 200 and 300, a score of 199 gives
        // 1 and 200 gives 2. The arms rely on thresholds in rising order; a score below the first
        // falls through to 0.
        stars.Count = level switch
        {
            null => 0,
            _ when score >= level.score1Star && score < level.score2Star => 1,
            _ when score >= level.score2Star && score < level.score3Star => 2,
            _ when score >= level.score3Star => 3,
            _ => 0,
        };
    }

    public void SetTarget(int target) => targetText.Text = $"{target}";

    public void SetRemaining(int remaining) => SetRemaining($"{remaining}");

    public void SetRemaining(string remaining) => remainingText.Text = remaining;

    public void SetLevelType(LevelType type)
    {
        remainingSubText.Text = type == LevelType.Timer ? "time remaining" : "moves remaining";
        targetSubtext.Text = type == LevelType.Obstacle ? "bubbles remaining" : "target score";
    }

    public void OnGameWin(int score)
    {
        gameOver.ShowWin(score, starIndex);
        // Stored under the scene's name, where LevelSelect looks it up, and only when it beats the
        // saved count, so a weaker replay leaves the best result standing.
        if (SavedSettings.GetInt(scenes.Active) < starIndex)
            SavedSettings.Set(scenes.Active, starIndex);
    }

    public void OnGameLose() => gameOver.ShowLose();

    private static Column Plate(Node upper, Node lower) =>
        new Column(gap: 2, Fit.Center) { upper, lower }
            .On(Theme.Panel)
            .Padded(8, 12)
            .Grow();
}
