namespace Thornvale.Game;

/// <summary>The shelf of the hero shop: one cell for each hero. It sells nothing.</summary>
[UI(UIType.Window)]
public sealed class HeroShopUI : WindowUI
{
    private readonly CellGrid<CaptionedSlot> shopSlots = new(columns: 4, () => new CaptionedSlot(96));

    protected internal override void Initialize() => shopSlots.Show(HeroCfg.heroDic.Values, (cell, hero) =>
        {
            cell.slot.SetData(hero);
            cell.caption.Text = hero.entityName;
        });

    protected override Node Template() =>
        new Dialog("英雄商店")
        {
            shopSlots.InWell(),
            new Label("商店尚未开张，英雄可通过召唤获得", Theme.Quiet),
        };
}
