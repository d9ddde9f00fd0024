/*
 * Describes the item whose id was passed as window data. Each Refresh reads the item from the
 * inventory again, and Initialize follows the inventory, so the amount can keep up while the
 * window is open.
 */
namespace Thornvale.Game;

/// <summary>Says what a plain item is, how many the player has, and where more are to be had.</summary>
[UI(UIType.Window)]
public sealed class ItemInfoUI : WindowUI
{
    private readonly ItemSlot itemSlot = new();
    private readonly Label textName = new("", Theme.Outlined with { Size = 23 }, Fit.Start);
    private readonly Label textAmount = new("", Theme.Body, Fit.Start);
    private readonly Label textTip = Paragraph();
    private readonly Label textWay = Paragraph("", Theme.Quiet with { Color = Theme.Good });

    public static void ShowItemInfo(ItemId id) => UIMgr.Show<ItemInfoUI>(id);

    public override void Refresh()
    {
        var id = GetData<ItemId>();
        // A negative id names no item. Leaving before the lookup keeps the labels as they were.
        if (id < 0)
            return;

        var item = player.inventory.GetItem(id);
        itemSlot.SetData(item);
        textName.Text = item.itemName.AddColor(item.color);
        textAmount.Text = $"拥有:{item.amount}";
        textTip.Text = item.itemTip;
        // The source is set inside a sentence, so itemWay has to read as a phrase: "关卡" gives
        // "通过关卡获得".
        textWay.Text = $"通过{item.itemWay}获得";
    }

    protected override Node Template() =>
        new Dialog("物品详情", Dialog.Narrow)
        {
            new Row(gap: 14)
            {
                // The cell and the labels are fields, placed once here and only refilled by
                // Refresh.
                itemSlot,
                new Column(gap: 4, Fit.Center) { textName, textAmount }.Grow(),
            }.AsCard(),
            new Column(gap: 10) { textTip, textWay }
                .Padded(4)
                .InWell(),
        };

    protected internal override void Initialize() => Follow(player.inventory.items);
}
