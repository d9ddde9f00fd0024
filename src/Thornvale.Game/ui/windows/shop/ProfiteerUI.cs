/*
 * Shows the profiteer's wares, his price and the day's number of deals. The wares come from
 * configuration and are filled once in Initialize, while Refresh redraws what depends on the
 * player.
 */
namespace Thornvale.Game;

/// <summary>The profiteer, who takes gold for one of his wares and does not say which.</summary>
[UI(UIType.Window)]
public sealed class ProfiteerUI : WindowUI
{
    private readonly CellGrid<ItemSlot> wares = new(columns: 5, () => new ItemSlot(72));
    private readonly TopSlot consume = new();
    private readonly Label textDaily = new("", Theme.Quiet);
    private readonly Button button = new("交易", Theme.Primary.Large);

    protected override Node Template() =>
        new Dialog("奸商", 460, help: "Help_Profiteer")
        {
            new Row(gap: 4)
            {
                new Image("entrances/Profiteer", 120),
                Paragraph("嘿嘿，一手交钱，一手交货。\n摸到哪一件，全看你的手气！")
                    .AsCard()
                    .At(Anchor.Center)
                    .Grow(),
            },
            wares.InWell(maxHeight: 300),
            textDaily,
            consume,
            button.At(Anchor.Center),
        };

    protected internal override void Initialize()
    {
        wares.Show(ProfiteerRewardCfg.Get, (cell, reward) => cell.SetData(reward));
        button.SetListener(player.purchase.ClientProfiteerReward);
    }

    public override void Refresh()
    {
        var purchase = player.purchase;
        // Null means that there is no price to show: the price cell is hidden and the button does
        // not get its main-action look.
        var price = purchase.profiteerConsume;
        consume.Active = price is not null;
        if (price is { } gold)
            consume.SetData(new Item(gold));
        // The level, the existence of a price and the player's holdings must all pass. The null
        // test stands before IsEnough so that the inventory is asked only about a real price. The
        // result changes the style alone; the listener from Initialize stays in place.
        button.Style = Theme.MainAction(
            player.level.current >= purchase.profiteerNeedLevel
                && price is { } line
                && player.inventory.IsEnough(line)
        );
        textDaily.Text =
            $"今日已交易{purchase.dailyProfiteer}次\n冒险团达到{purchase.profiteerNeedLevel}级可继续交易";
    }
}
