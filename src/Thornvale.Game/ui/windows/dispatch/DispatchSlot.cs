/*
 * Presents a mission in one of two states: on offer, with its duration and start button, or
 * started, with a countdown. SetData fills the texts and keeps the mission, and FrameTick then
 * redraws the countdown from that kept copy or reference. The index given to SetData is what the
 * start request sends, so it must match the mission's place in the player's list.
 */
namespace Thornvale.Game;

/// <summary>One mission: what it takes and brings, with its start button or its countdown.</summary>
public sealed class DispatchSlot : Row
{
    private readonly ItemSlot itemSlot = new();
    private readonly Label textTitle = new("", Theme.Strong, Fit.Start);
    private readonly Label textReward = new("", Theme.Small with { Color = Theme.Gold }, Fit.Start);
    private readonly Label textHero = new("", Theme.Quiet, Fit.Start);
    private readonly Label textItem = new("", Theme.Quiet, Fit.Start);
    private readonly Label textTime = new("", Theme.Small);
    private readonly Label textEndTime = new();
    private readonly Button button = new("派遣", Theme.Positive.Compact);
    private readonly Column offer;
    private DispatchData data;

    public DispatchSlot()
        : base(gap: 12)
    {
        this.On(Theme.Card).Padded(10);
        offer = new Column(gap: 6, Fit.Center)
        {
            new Row(gap: 0) { new Image("ui/Clock", 22), textTime },
            button,
        };
        Add(itemSlot);
        Add(new Column(gap: 0) { textTitle, textReward, textHero, textItem }.Grow());
        Add(new Node { offer, textEndTime }.Sized(width: 100));
    }

    public void SetData(DispatchData data, int index)
    {
        var player = Player.localPlayer;
        this.data = data;
        itemSlot.SetData(data);
        textTitle.Text = $"{data.type}";
        // A mission without an item reward pays in curio pieces, so a null reward selects the
        // second text.
        textReward.Text = data.Reward(player.level.current) is { } reward
            ? $"{reward.item.itemName}×{MyUtils.FormatNumber(reward.amount)}"
            : $"奇物碎片×{data.TreasurePieces}";
        textTime.Text = $" {data.time / 3600}小时";
        textHero.Text = Need($"需要英雄：{data.hero}", data.hero <= player.dispatch.idleHero());
        textItem.Text = Need($"需要情报点：{data.consume.amount}", player.inventory.IsEnough(data.consume));
        button.SetListener(() => player.dispatch.ClientStartDispatch(index));
        // Run at once so that a slot given another mission does not show the earlier one's state
        // until the next frame.
        RefreshCountdown();

        // A started mission has its requirements behind it, so they stay uncoloured: needing 3
        // heroes with 1 idle is marked only before the start.
        string Need(string text, bool met) => met || data.isStart ? text : text.AddColor(Theme.Bad);
    }

    protected override void FrameTick() => RefreshCountdown();

    private void RefreshCountdown()
    {
        // Both nodes share the same 100-wide place, so exactly one of them is active at a time.
        offer.Active = !data.isStart;
        textEndTime.Active = data.isStart;
        if (!data.isStart)
            return;

        // The end is checked first, so the remaining time is worked out only for a mission still
        // running.
        textEndTime.Text = data.isEnd
            ? "任务已完成".AddColor(Theme.Good)
            : $"任务进行中\n{TimeHelper.ToHHMMSS(data.endTime - Clock.UnixNow)}";
    }
}
