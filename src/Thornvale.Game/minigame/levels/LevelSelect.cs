namespace Thornvale.Game.Match3;

/// <summary>A level on the selection screen. Its best star count is saved under the name of its scene.</summary>
public readonly record struct LevelButton(string caption, Picture icon, string playerPrefKey);

/// <summary>The screen that lists the levels, each with the most stars won in it.</summary>
public sealed class LevelSelect : Dialog
{
    public const string SceneName = "LevelSelect";

    private const float StarSize = 38;

    public LevelSelect(ILevelScenes scenes, params IEnumerable<LevelButton> buttons)
        : base("选择关卡", Narrow, closable: false)
    {
        foreach (var level in buttons)
        {
            var row = new Row(gap: 4)
            {
                new Image(level.icon).Square(56),
                new Label(level.caption, Theme.Strong, Fit.Start).Padded(8, 0).Grow(),
            };
            var best = SavedSettings.GetInt(level.playerPrefKey);
            for (var star = 1; star <= StarImages.Most; star++)
            {
                var won = new Image("ui/Star", StarSize) { Name = $"star{star}", Active = best >= star };
                row.Add(new Image("ui/StarEmpty", StarSize) { won });
            }
            Add(new Button { row }.AsCard()).SetListener(() => scenes.Load(level.playerPrefKey));
        }
    }
}
