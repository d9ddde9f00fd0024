/*
 * Lists the player's towers in a four-column grid and offers two sizes of draw, paid for in
 * military books. Refresh reads both the towers and the book count, so Initialize follows both
 * collections. The draw buttons do not depend on that data and are therefore set up once, in
 * Initialize, through Offer.
 */
namespace Thornvale.Game;

/// <summary>The player's defence towers, and the draw of their pieces.</summary>
[UI(UIType.Window)]
public sealed class TowerUI : WindowUI
{
    private const int FewDraws = 5;
    private const int ManyDraws = 50;

    private readonly TopSlot topSlot = new(150);
    private readonly CellGrid<CaptionedSlot> towerGrid = new(
        columns: 4,
        () => new CaptionedSlot(96),
        empty: "还没有防御塔，用兵书抽取吧"
    );
    private readonly Label textCount = new("", Theme.Body);
    private readonly PricedButton btnOne = new($"抽取{FewDraws}次", Theme.Secondary);
    /// <summary>
    /// Despite the field's name, this button draws ManyDraws, which is 50; caption and request both
    /// use the constant.
    /// </summary>
    private readonly PricedButton btnTen = new($"抽取{ManyDraws}次", Theme.Primary);

    public override void Refresh()
    {
        topSlot.SetData(player.inventory.GetItem(ItemId.MilitaryBook));
        towerGrid.Show(player.tower.towerDic.Values, (cell, tower) =>
        {
            cell.slot.SetData(tower);
            // The level and the tint are written after SetData, so that they stand over whatever
            // it put in the cell.
            cell.slot.textAmount.Text = $"Lv{tower.level}";
            cell.slot.itemIcon.Tint = tower.isLock ? Color.Grey : Color.White;
            cell.caption.Text = TowerCfg.AllTower[tower.id].itemName;
        });
        var enabled = player.tower.openTower.Count;
        // Each enabled tower lowers the displayed number of attacks by one: with 3 enabled it is
        // Const.towerAttackCount - 3.
        textCount.Text = $"已启用防御塔：{enabled}    触发所需攻击次数：{Const.towerAttackCount - enabled}";
    }

    protected internal override void Initialize()
    {
        Follow(player.tower.towerDic, player.inventory.items);
        Offer(btnOne, FewDraws);
        Offer(btnTen, ManyDraws);
    }

    protected override Node Template() =>
        new Dialog("防御塔", help: "Help_Towers")
        {
            topSlot,
            Skyline(),
            towerGrid.InWell().Sized(height: 264),
            textCount,
            new Row(gap: 20) { btnOne.Grow(), btnTen.Grow() }.Padded(40, 0),
        };

    /// <summary>
    /// One draw costs one book, so the same number serves as request and price: 5 draws are offered
    /// for 5 books.
    /// </summary>
    private static void Offer(PricedButton button, int draws) =>
        button.Offer(() => player.tower.ClientDrawTower(draws), new RewardData(ItemId.MilitaryBook, draws));

    /// <summary>Every kind of tower in a row, as a picture of what there is to draw.</summary>
    private static Stage Skyline()
    {
        var row = new Row(gap: -22);
        // The remainder is taken before the multiplication, so the vertical offsets alternate 0,
        // -16, 0, -16 along the row.
        foreach (var (index, tower) in TowerCfg.AllTower.Values.Index())
            row.Add(new Image(tower.icon).Square(76).At(Anchor.Bottom, 0, index % 2 * -16));
        return new Stage(140) { row.At(Anchor.Bottom, 0, -16) };
    }
}
