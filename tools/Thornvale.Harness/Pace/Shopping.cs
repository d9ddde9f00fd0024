using Thornvale.Game;

namespace Thornvale.Harness;

/// <summary>Trades in the shop and on the market, and draws cards.</summary>
internal sealed class Shopping(Hands hands)
{
    private const int TenDraw = 10;

    /// <summary>Gold goes to the shop and the profiteer only while the purse holds so many times the price.</summary>
    private const int Luxury = 10;

    private const int TenDrawPrice = TenDraw * Const.DrawCardConsume;

    private static readonly ItemId[] worthDiamonds =
    [
        ItemId.HeroCard,
        ItemId.WeaponCard,
        ItemId.ChallengeBook,
    ];

    private static readonly ItemId[] materials = [ItemId.Wood, ItemId.EquipmentPiece, ItemId.HeroExpGreen];

    private Player Me => hands.Me;

    public void Shop()
    {
        BuyCards();
        if (!hands.CanEnter<ShopUI>())
            return;
        foreach (var offer in ShopCfg.AllItem.Values)
        {
            var amount = Math.Min(Me.shop.Stock(offer), Budget(offer) / offer.price.amount);
            hands.TapIf(amount > 0, () => Me.shop.ClientBuy(offer.id, amount));
        }
        if (hands.CanEnter<MarketUI>())
            SellSurplus();
        hands.TapWhile(
            () =>
                hands.CanEnter<ProfiteerUI>()
                && hands.Level >= Me.purchase.profiteerNeedLevel
                && hands.CanSpare(Me.purchase.profiteerConsume, Luxury),
            Me.purchase.ClientProfiteerReward
        );
    }

    public void Draw()
    {
        var wishes = Me
            .hero.battleHero.Where(hero => hero.rarity == HeroRarity.黄金)
            .OrderBy(hero => hero.star);
        Me.hero.SetWishList(wishes.Select(hero => hero.id).Take(DrawRules.MaxWishes));
        UseTickets(ItemId.HeroCard, QuestType.召唤英雄, Me.hero.ClientDrawHeroCard);
        UseTickets(ItemId.WeaponCard, QuestType.召唤武器, Me.weapon.ClientDrawWeaponCard);
        hands.TapWhile(
            () => hands.Count(ItemId.Diamond) >= TenDrawPrice,
            () =>
            {
                // Two heroes for each weapon.
                if (Me.hero.cardAll <= 2 * Me.weapon.cardAll)
                    Me.hero.ClientDrawHeroCard(TenDraw);
                else
                    Me.weapon.ClientDrawWeaponCard(TenDraw);
            }
        );
    }

    /// <summary>How much of its currency the player will spend on an offer.</summary>
    private int Budget(ShopInfo offer)
    {
        var (currency, goods) = (offer.price.rewardData.itemId, offer.item.rewardData.itemId);
        var held = hands.Count(currency);
        return currency switch
        {
            ItemId.Diamond => worthDiamonds.Contains(goods) ? held : 0,
            ItemId.GoldCoin => materials.Contains(goods) ? 0 : held / Luxury,
            _ => held,
        };
    }

    /// <summary>The forever card first; after it, the month card whenever it has run out. The rest is exchanged.</summary>
    private void BuyCards()
    {
        var card = Me.purchase.foreverCard == 0 ? GiftType.ForeverCard : GiftType.MonthCard;
        hands.TapIf(Me.purchase.monthCard == 0 && hands.CanPay(GiftPackCfg.Get[card].price), () =>
            Me.purchase.ClientBuyCard(card)
        );
        var spare = hands.Count(ItemId.PremiumDiamon) - GiftPackCfg.Get[card].price.amount;
        hands.TapIf(Me.purchase.monthCard > 0 && spare > 0, () => Me.purchase.ClientExchangeDiamond(spare));
    }

    /// <summary>Sells a tenth of each pile of material, for as many batches as the day allows.</summary>
    private void SellSurplus()
    {
        const int Share = 10;
        foreach (var market in MarketCfg.All.Values.Where(market => materials.Contains(market.ItemX)))
        {
            var batches = Math.Min(
                hands.Count(market.ItemX) / Share / market.amount,
                Me.shop.maxMarket - Me.shop.dailyMarket
            );
            hands.TapIf(batches > 0, () => Me.shop.ClientMarketBuy(market.id, batches, isBuy: true));
        }
    }

    /// <summary>Saves up for ten-draws, but for a single draw that a quest asks for.</summary>
    private void UseTickets(ItemId ticket, QuestType quest, Action<int> draw)
    {
        hands.TapWhile(() => hands.Count(ticket) >= TenDraw, () => draw(TenDraw));
        var quests = Me.quest;
        hands.TapWhile(() => hands.Count(ticket) > 0 && IsAskedFor(), () => draw(1));

        bool IsAskedFor() =>
            (
                quests.HasQuest
                && quests.currentQuest.type == quest
                && quests.progress < quests.currentQuest.requirement
            )
            || quests.dailyQuestDatas.Any(daily =>
                daily.quest.type == quest && !daily.isGet && !quests.CanComplete(daily)
            );
    }
}
