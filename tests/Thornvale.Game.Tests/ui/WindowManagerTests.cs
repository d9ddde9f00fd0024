/*
 * Drives UIMgr and its dialogs as a player would, through a GameRig that steps time and clicks on
 * what it shows. xUnit makes a new instance of the class for each test, so each starts with its
 * own rig, and Dispose ends it. The nested windows First and Second exist because UIMgr finds a
 * window by its type, so two types are needed to have two windows open at once.
 */
using Thornvale.Harness;

namespace Thornvale.Game.Tests;

public sealed class WindowManagerTests : IDisposable
{
    private static readonly Vector2 beside = new(4, 4);
    private readonly GameRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void AClickBesideClosesTheWindowThatWasAddedLast()
    {
        var first = UIMgr.Show<First>();
        var second = UIMgr.Show<Second>();
        Assert.False(rig.CanReach(first.button));

        // Showing First again puts it within reach but does not count as adding it anew: the click
        // beside still closes Second.
        UIMgr.Show<First>();
        Assert.True(rig.CanReach(first.button));
        rig.Click(beside);
        Assert.Equal((true, false), (first.Active, second.Active));
        Assert.True(rig.CanReach(first.button));

        rig.Click(beside);
        Assert.Empty(UIMgr.Stack);
        // With the stack empty, nothing may be left behind the windows to swallow clicks.
        Assert.Null(Screen.Current.Pointer.ControlAt(beside));
    }

    [Fact]
    public void AWindowIsKeptUntilItIsClosedWithDestruction()
    {
        var window = UIMgr.Show<First>(Career.法师, 7);
        Assert.Equal(7, window.Index);
        // A plain Close keeps the instance, so the next Show returns it without a second
        // Initialize. The 7 does not linger: shown without arguments, the window reads -1. Only
        // CloseAll destroys it.
        window.Close();
        Assert.Same(window, UIMgr.Show<First>());
        Assert.Equal((1, -1), (window.Initialised, window.Index));

        UIMgr.CloseAll();
        Assert.True(window.IsDestroyed);
        Assert.Null(UIMgr.GetUI<First>());
        Assert.Empty(UIMgr.Stack);
    }

    [Fact]
    public void ANewQuestionReplacesTheOpenOneAndClosesBeforeItsAnswerRuns()
    {
        List<string> answers = [];
        ConfirmWindowUI.ShowWindow("旧问题", () => answers.Add("old"), cancel: null);
        // The answer records whether the window is still active while the callback runs. A result
        // of just "open: False" therefore proves both that closing comes first and that the
        // replaced question's callback is dropped.
        ConfirmWindowUI.ShowWindow(
            "新问题",
            () => answers.Add($"open: {UIMgr.IsActive<ConfirmWindowUI>()}"),
            ""
        );
        Assert.False(rig.Shows("取消"));

        rig.Click("确认");
        Assert.Equal(["open: False"], answers);
    }

    [Fact]
    public void FreeStandingDialogsOutliveTheWindowsAndEndOneByOne()
    {
        PopupWindowUI.ShowWindow("甲");
        PopupWindowUI.ShowWindow("乙");
        UIMgr.CloseAll();
        rig.Click("确认");
        Assert.Equal((true, false), (rig.Shows("甲"), rig.Shows("乙")));
    }

    [Fact]
    public void MessagesRiseForOneRealSecondAndTwentyAreKept()
    {
        // At triple speed a scaled second would be over after a third of a real one, so 25
        // messages still showing at 0.9 prove that unscaled time counts.
        Time.Scale = 3;
        PopupMessagePool.ShowMessage(Enumerable.Repeat(new MessageAndType("获得", MessageType.reward), 25));
        rig.Step(0.9);
        // Distinct offsets mean that no two messages cover each other.
        Assert.Equal(25, rig.Shown<PopupMessageUI>().Select(message => message.Offset).Distinct().Count());
        rig.Step(0.2);
        Assert.Empty(rig.Shown<PopupMessageUI>());
        Assert.Equal(20, Screen.Current.Descendants<PopupMessageUI>().Count());
    }

    [Fact]
    public void AHeldButtonRepeatsUntilItIsHidden()
    {
        var clicks = 0;
        var button = UIMgr.Show<First>().button;
        button.Add(new ButtonHoldTrigger());
        button.SetListener(() => clicks++);
        rig.Step(0.5);
        Screen.Current.Layout();

        Screen.Current.Pointer.Down(button.Bounds.Center);
        rig.Step(1.25);
        UIMgr.Close<First>();
        rig.Step(1);
        // The pointer is never lifted, so only closing the window can stop the repeats before the
        // last second runs.
        Assert.Equal(3, clicks);
    }

    /// <summary>
    /// Percentages are stored in hundredths of a percent: 1234 reads 12.3%, or 12.34% where two
    /// decimals are kept. Attack speed is in hundredths, penetration is a plain number, and a
    /// negative value brings its own sign in place of the plus.
    /// </summary>
    [Theory]
    [InlineData(AttributeType.暴击概率, 1234, "暴击概率+12.3%")]
    [InlineData(AttributeType.百分比生命恢复, 1234, "百分比生命恢复+12.34%")]
    [InlineData(AttributeType.攻速, 150, "攻速+1.5")]
    [InlineData(AttributeType.全属性穿透, 1234, "全属性穿透+1234")]
    [InlineData(AttributeType.受到伤害, -500, "受到伤害-5.0%")]
    public void AttributesReadInTheirOwnUnits(AttributeType type, int value, string text) =>
        Assert.Equal(text, BaseUI.GetFormatAttrTypeAndValue(type, value));

    private abstract class Probe : WindowUI
    {
        public readonly Button button = new("按钮", Theme.Primary);

        public int Initialised { get; private set; }

        public int Index => GetIndexData();

        protected override Node Template() => new Dialog(Name) { button };

        protected override void Initialize() => Initialised++;
    }

    [UI(UIType.Window)]
    private sealed class First : Probe;

    [UI(UIType.Window)]
    private sealed class Second : Probe;
}
