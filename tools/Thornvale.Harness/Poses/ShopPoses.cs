/*
 * Poses the shop, market, gift pack and energy windows. The helpers write the wanted state first,
 * to the server's player or to the shared market data, and show the window afterwards, so that it
 * opens with that state.
 */
using Thornvale.Game;

namespace Thornvale.Harness;

/// <summary>The windows in which currencies are spent and exchanged.</summary>
public sealed class ShopPoses : PoseSource
{
    /// <summary>
    /// Each ShopType name serves as both the caption to click and the variant, so the names must
    /// match the tabs' text.
    /// </summary>
    public override IEnumerable<Pose> Poses =>
        [
            .. Enum.GetNames<ShopType>().Select(tab => Pose.Of<ShopUI>(rig => ShowShop(rig, tab), tab)),
            Pose.Of<BuyItemUI>(_ =>
                UIMgr.Show<BuyItemUI>(ShopCfg.AllItem.Values.MaxBy(offer => offer.dailyAmount).id)
            ),
            Pose.Of<MarketUI>(rig => ShowMarket(rig, []), "closed"),
            Pose.Of<MarketUI>(rig => ShowMarket(rig, MarketCfg.All.Keys), "open"),
            Pose.Of<GiftPackUI>(_ => UIMgr.Show<GiftPackUI>()),
            Pose.Of<GiftPackUI>(ShowOwnedCards, "owned"),
            Pose.Of<BuyGiftUI>(_ => UIMgr.Show<BuyGiftUI>(GiftType.MonthCard)),
            Pose.Of<AddEnergyUI>(_ => UIMgr.Show<AddEnergyUI>()),
            Pose.Of<AddEnergyUI>(
                rig => rig.Click(UIMgr.Show<AddEnergyUI>().Descendants<ChestSlot>().Last()),
                "diamonds"
            ),
        ];

    private static void ShowShop(GameRig rig, string tab)
    {
        var soldOut = ShopCfg.AllItem.Values.First();
        // Purchases equal to the daily amount leave the first offer sold out.
        rig.Request(() => rig.Server.shop.shopBuyDic[soldOut.id] = soldOut.dailyAmount);
        UIMgr.Show<ShopUI>();
        rig.Click(tab);
    }

    /// <summary>The second market's pool has run dry.</summary>
    private static void ShowMarket(GameRig rig, IEnumerable<int> markets)
    {
        var pools = MarketMgr.I!.marketData;
        // Old pools are removed first, so an empty list of markets leaves them all closed.
        // Otherwise each id gets a pool, and the one at index 1 holds just 5 and 900.
        pools.Clear();
        foreach (var (index, id) in markets.Index())
            pools[id] = new MarketData(
                id,
                itemX: index == 1 ? 5 : 100_000,
                itemY: index == 1 ? 900 : 2_000_000
            );
        rig.Settle();
        UIMgr.Show<MarketUI>();
    }

    private static void ShowOwnedCards(GameRig rig)
    {
        var purchase = rig.Server.purchase;
        (purchase.freeGet, purchase.monthCard, purchase.foreverCard) = (true, 27, 1);
        // Settles before the window opens, so that it finds the cards already owned.
        rig.Settle();
        UIMgr.Show<GiftPackUI>();
    }
}
