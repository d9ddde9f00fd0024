namespace Thornvale.Game;

/// <summary>One direction of a market's trade: what is given, what is got, and the rate of one batch.</summary>
public sealed class MarketSlot : Row
{
    private const int ManyBatches = 10;
    private const float CellSize = 76;

    private readonly ItemSlot item1 = new(CellSize);
    private readonly ItemSlot item2 = new(CellSize);
    private readonly Label textRate = new("", Theme.Strong with { Size = 16 });
    private readonly Button btnOne = new("换1次", Theme.Secondary.Compact with { MinWidth = 72 });
    private readonly Button btnTen = new($"换{ManyBatches}次", Theme.Positive.Compact with { MinWidth = 72 });

    public MarketSlot()
        : base(gap: 6)
    {
        this.On(Theme.Card).Padded(8);
        Add(item1);
        Add(new Column(gap: 0, Fit.Center) { new Image("ui/ArrowRight", 28), textRate }.Grow());
        Add(item2);
        Add(btnOne);
        Add(btnTen);
    }

    /// <param name="isBuy">True for the row that puts the pair's first item into the pool.</param>
    public void SetData(MarketData data, bool isBuy)
    {
        var (market, shop) = (MarketCfg.All[data.id], Player.localPlayer.shop);
        ShowGoods(item1, isBuy ? market.ItemX : market.ItemY);
        ShowGoods(item2, isBuy ? market.ItemY : market.ItemX);

        textRate.Text =
            !CanCover(1) ? "暂时缺货".AddColor(Theme.Bad)
            : isBuy ? $"{market.amount}:{data.Proceeds(market.amount)}"
            : $"{data.Price(market.amount)}:{market.amount}";
        Offer(btnOne, 1);
        Offer(btnTen, ManyBatches);

        // A pool that is nearly out of the second item would pay nothing for the first.
        bool CanCover(int batches) =>
            isBuy ? data.Proceeds(batches * market.amount) > 0 : data.Price(batches * market.amount) > 0;

        void Offer(Button button, int batches)
        {
            // With none left today the button stays, to say so.
            button.Interactable = CanCover(Math.Max(shop.BatchesTraded(batches), 1));
            button.SetListener(() => shop.ClientMarketBuy(data.id, batches, isBuy));
        }
    }

    private static void ShowGoods(ItemSlot cell, ItemId id)
    {
        var item = Player.localPlayer.inventory.GetItem(id);
        cell.SetData(item);
        cell.textAmount.Text = "";
        cell.SetDescribe(item.itemName);
    }
}
