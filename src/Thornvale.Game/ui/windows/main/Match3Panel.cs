/*
 * Frames the match-3 board with the score, the progress towards earning pearls, the pearl count, a
 * legend and the buttons to leave or restart. The layout is built once in the constructor, with
 * boardSlot left empty in it for the board. SetData then redraws the figures from the values it is
 * handed; the running score is kept outside this panel, and the only state here is the pearl count
 * last shown.
 */
using Thornvale.Game.Match3;

namespace Thornvale.Game;

/// <summary>The screen around the match-3 board: the score above it, the special pieces and the buttons below.</summary>
public sealed class Match3Panel : Node
{
    private const float IconSize = 44;

    private readonly Label textMatch3Point = new("", Theme.Title, Fit.Start);
    private readonly Label textMatch3Reward = new("", Theme.Strong);
    private readonly Label textGoal = new("", Theme.OutlinedSmall);
    private readonly Bar goalBar = new(Theme.Blue, 26);
    private readonly TopSlot pearlSlot = new(width: 120);
    private readonly Button btnCloseMatch3 = new("退出", Theme.Plain);
    private readonly Button btnRestartMatch3 = new("重新开始", Theme.Secondary);
    /// <summary>
    /// Null until the first SetData. A comparison with null is false, so the pearls already owned
    /// then cause no pop.
    /// </summary>
    private int? pearlsShown;

    public Match3Panel()
    {
        goalBar.Add(textGoal);
        Background = new Box(Theme.Night);
        Add(new Image(Resources.Picture("scenes/Ocean")));
        Add(
            new Column(gap: 12, Fit.Center)
            {
                new Node
                {
                    new Label("三消游戏", Theme.Title with { Size = 30 }),
                    new UIHelpButton("Help_Match3").At(Anchor.Left, x: 4),
                    pearlSlot.At(Anchor.Right),
                },
                new Column
                {
                    new Row { textMatch3Point.Grow(), textMatch3Reward },
                    goalBar,
                }
                    .On(Theme.Panel)
                    .Padded(18, 14),
                boardSlot,
                Legend(),
                new Row(gap: 24) { btnCloseMatch3, btnRestartMatch3 },
            }.Padded(12)
        );

        // Looks the manager up at the click, not while the panel is being constructed.
        btnCloseMatch3.SetListener(() => Match3Mgr.I.ExitMatch3());
        btnRestartMatch3.SetListener(() => Match3Mgr.I.RestartMatch3());
    }

    /// <summary>Where <see cref="Match3Mgr"/> puts the board.</summary>
    public Node boardSlot { get; } = new();

    public void SetData(long points, int pearlsLeft, Item pearls)
    {
        // Reaching the base point exactly already counts as earning, and turns the bar green.
        var earning = points >= Const.GemBasePoint;
        textMatch3Point.Text = $"分数：{points}";
        textMatch3Reward.Text = $"可获得珍珠：{pearlsLeft}";
        // The cast comes first to avoid whole-number division, which would keep the bar at zero
        // until the goal.
        goalBar.Fill = (float)points / Const.GemBasePoint;
        goalBar.Color = earning ? Theme.Green : Theme.Blue;
        // The order matters: with no pearls left today, that message wins even when the score is
        // high enough to earn.
        textGoal.Text =
            pearlsLeft <= 0 ? "今日珍珠已全部获得"
            : earning ? "打破气泡或使用彩虹即可获得珍珠"
            : $"达到{Const.GemBasePoint}分后开始获得珍珠";

        pearlSlot.SetData(pearls);
        // Only a rise pops the slot; spending pearls or a refresh with the same amount doesn't.
        if (pearls.amount > pearlsShown)
            pearlSlot.PopIn(from: 1.35f, seconds: 0.4f);
        pearlsShown = pearls.amount;
    }

    private static Node Legend() =>
        new Row(gap: 0)
        {
            Hint("四个连线", "消除整行或整列", "Red", "Row"),
            Hint("五个相连", "消除全部同色", "Rainbow"),
            Hint("气泡", "在旁边消除来打破", "Bubble"),
        }
            .On(Theme.Panel)
            .Padded(8, 12);

    /// <summary>
    /// All pictures of a hint share one node instead of a row, so the "Red" piece and the "Row"
    /// mark form a single icon. Each hint grows, to share the legend's width.
    /// </summary>
    private static Column Hint(string name, string effect, params IEnumerable<string> pictures)
    {
        var icon = new Node();
        foreach (var picture in pictures)
            icon.Add(new Image($"match3/{picture}", IconSize));
        return new Column(gap: 2)
        {
            icon,
            new Label(name, Theme.Strong),
            new Label(effect, Theme.Quiet),
        }.Grow();
    }
}
