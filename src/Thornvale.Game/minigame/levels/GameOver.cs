/*
 * Builds the end dialog once, hidden, and later shows it in one of two forms by switching which
 * parts are active. A level's end reaches it through the Hud, which calls ShowLose or ShowWin; a
 * win also starts a routine that counts the stars up before the score appears. Both buttons leave
 * through the scene loader: one loads the active scene again, the other the level selection.
 */
namespace Thornvale.Game.Match3;

/// <summary>The screen at a level's end: a loss, or the stars one by one and then the score.</summary>
public sealed class GameOver : Node
{
    /// <summary>The seconds between one star and the next.</summary>
    private const float RevealStep = 0.5f;

    private readonly Label loseText = new Label(
        "挑战失败",
        Theme.Title with
        {
            Size = 40,
            Color = Theme.Bad,
        }
    );
    private readonly Label scoreText = new("", Theme.Title with { Size = 40 });
    private readonly StarImages stars = new(starSize: 88);
    private readonly Node scoreParent;
    private readonly Node screenParent;

    public GameOver(ILevelScenes scenes)
    {
        var replay = new Button("再玩一次", Theme.Secondary);
        var done = new Button("完成", Theme.Primary);
        replay.SetListener(() => scenes.Load(scenes.Active));
        done.SetListener(() => scenes.Load(LevelSelect.SceneName));

        scoreParent = new Column { stars, scoreText }.Padded(14);
        var dialog = new Dialog("本关结束", Dialog.Narrow, closable: false)
        {
            new Node { loseText, scoreParent }
                .On(Theme.Well)
                .Sized(height: 180),
            new Row(gap: 24) { replay, done },
        };
        screenParent = Add(
            new Node { dialog }
                .On(Theme.Shade)
                .Hidden()
        );
    }

    public void ShowLose() => Show(won: false);

    public void ShowWin(int score, int starCount)
    {
        scoreText.Text = $"{score}";
        // The text is ready now but stays hidden until Reveal has gone through the stars.
        scoreText.Active = false;
        Show(won: true);
        Run(Reveal(starCount), Pace.Real);
    }

    private void Show(bool won) =>
        (screenParent.Active, scoreParent.Active, loseText.Active) = (true, won, !won);

    private IEnumerable<Wait> Reveal(int starCount)
    {
        yield return Wait.Seconds(RevealStep);
        // Counts from 0, so 2 stars take three steps: 0, 1 and 2 are set at 0.5, 1 and 1.5
        // seconds, and the score follows at 2. A count above StarImages.Most skips the loop, and
        // the score comes right after the first wait.
        for (var count = 0; count <= starCount && starCount <= StarImages.Most; count++)
        {
            stars.Count = count;
            stars.PopIn(from: 0.7f);
            yield return Wait.Seconds(RevealStep);
        }
        scoreText.Active = true;
        scoreText.PopIn(from: 0.5f);
    }
}
