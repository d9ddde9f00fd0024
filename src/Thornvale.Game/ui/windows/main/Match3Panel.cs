using Thornvale.Game.Match3;

namespace Thornvale.Game;

/// <summary>The score above the match-3 board and the buttons below it.</summary>
public sealed class Match3Panel : Node
{
    private const float BoardTop = 200;
    private const float BoardBottom = 740;

    private readonly Label textMatch3Point = new("", Theme.Title, Fit.Start);
    private readonly Label textMatch3Reward = new("", Theme.Strong);
    private readonly Label textGoal = new("", Theme.OutlinedSmall);
    private readonly Bar goalBar = new(Theme.Gold, 24);
    private readonly Button btnCloseMatch3 = new("退出", Theme.Plain);
    private readonly Button btnRestartMatch3 = new("重新开始", Theme.Secondary);

    public Match3Panel()
    {
        goalBar.Add(textGoal);
        var score = new Column(gap: 10, Fit.Center)
        {
            new Row { textMatch3Point.Grow(), new Image("items/Pearl", 32), textMatch3Reward },
            goalBar,
        };
        var controls = new Column(gap: 12, Fit.Center)
        {
            Paragraph(LangMgr.GetLang("Tip_Match3"), Theme.Quiet).AsCard(),
            new Row(gap: 24) { btnCloseMatch3, btnRestartMatch3 },
        };
        Add(Plate(score, BoardTop - TopBar.Depth).At(Anchor.AcrossTop, y: TopBar.Depth));
        Add(Plate(controls, Screen.Size.Y - BoardBottom).At(Anchor.AcrossBottom));

        btnCloseMatch3.SetListener(() => Match3Mgr.I.ExitMatch3());
        btnRestartMatch3.SetListener(() => Match3Mgr.I.RestartMatch3());
    }

    public void SetData(long points, int pearlsLeft)
    {
        textMatch3Point.Text = $"分数：{points}";
        textMatch3Reward.Text = $"可获得珍珠：{pearlsLeft}";
        goalBar.Fill = (float)points / Const.GemBasePoint;
        textGoal.Text =
            pearlsLeft <= 0 ? "今日珍珠已全部获得"
            : points < Const.GemBasePoint ? $"达到{Const.GemBasePoint}分后开始获得珍珠"
            : "消除气泡或使用彩虹即可获得珍珠";
    }

    private static Node Plate(Node content, float height) =>
        content.On(new Box(Theme.Dusk)).Padded(20, 10).Sized(height: height);
}
