/*
 * Lists the player's dispatch missions in one column, under a count of idle heroes and the stock
 * of dispatch points. Initialize ties both buttons straight to player.dispatch and follows the
 * mission list and the inventory. Refresh writes both counters and the mission cells anew from the
 * player's data and keeps nothing of its own between calls.
 */
namespace Thornvale.Game;

/// <summary>The missions on offer and under way.</summary>
[UI(UIType.Window)]
public sealed class DispatchUI : WindowUI
{
    private readonly CellGrid<DispatchSlot> dispatchGrid = new(columns: 1, () => new DispatchSlot());
    private readonly Label textHero = new("", Theme.Strong);
    private readonly Label textPoint = new("", Theme.Strong);
    private readonly Button btnRefresh = new("刷新任务", Theme.Secondary);
    private readonly Button btnOneKeyComplete = new("一键领取", Theme.Primary);

    protected override Node Template() =>
        new Dialog("派遣", help: "Help_Dispatch")
        {
            new Row
            {
                new Image("entrances/Lineup", 36),
                textHero,
                Spacer(),
                new Image("items/DispatchPoint", 36),
                textPoint,
            }
                .On(Theme.Card)
                .Padded(12, 4),
            dispatchGrid.InWell(maxHeight: 600),
            new Row(gap: 24) { btnRefresh, btnOneKeyComplete },
        };

    protected internal override void Initialize()
    {
        btnRefresh.SetListener(player.dispatch.ShowRefreshWindow);
        btnOneKeyComplete.SetListener(player.dispatch.ClientCompleteDispatch);
        Follow(player.dispatch.dispatchDataList, player.inventory.items);
    }

    public override void Refresh()
    {
        textHero.Text = $"空闲英雄：{player.dispatch.idleHero()}/{player.hero.heroDic.Count}";
        textPoint.Text = $"情报点：{player.inventory.GetAmount(ItemId.DispatchPoint)}";
        dispatchGrid.Show(player.dispatch.dispatchDataList, (cell, mission, index) =>
            cell.SetData(mission, index)
        );
    }

    /// <summary>
    /// Asked on each frame rather than in Refresh, so the button opens as soon as one mission
    /// reports isEnd, even if the list itself has not changed. An empty list leaves it disabled.
    /// </summary>
    protected override void FrameTick() =>
        btnOneKeyComplete.Interactable = player.dispatch.dispatchDataList.Any(mission => mission.isEnd);
}
