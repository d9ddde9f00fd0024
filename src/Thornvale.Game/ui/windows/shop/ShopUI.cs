/*
 * Shows the offers of one shop type at a time. The grid is filled only in OnTabChange, so Refresh
 * depends on the tab control raising that event.
 */
namespace Thornvale.Game;

/// <summary>The shop's offers, on one tab for each <see cref="ShopType"/>.</summary>
[UI(UIType.Window)]
public sealed class ShopUI : WindowUI
{
    /// <summary>
    /// OnTabChange casts the tab's index straight to ShopType, so the enum's values must run from 0
    /// without gaps.
    /// </summary>
    private readonly TabUI tab = new(Enum.GetNames<ShopType>());
    private readonly CellGrid<ShopSlot> shopContent = new(
        columns: 4,
        () => new ShopSlot(),
        empty: "货架还空着"
    );

    protected override Node Template() =>
        new Dialog("商店", help: "Help_Shop") { tab, shopContent.InWell().Sized(height: 580) };

    protected internal override void Initialize() => tab.onTabChange += OnTabChange;

    public override void Refresh() => tab.Refresh();

    private void OnTabChange(int oldIndex, int newIndex) =>
        shopContent.Show(PlayerShop.TypeShopInfo((ShopType)newIndex), (cell, offer) => cell.SetData(offer));
}
