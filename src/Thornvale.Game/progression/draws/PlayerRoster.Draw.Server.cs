namespace Thornvale.Game;

public abstract partial class PlayerRoster<TRecord>
{
    /// <summary>The first wish comes true half of the time, the second and the third a quarter each.</summary>
    private static readonly int[] wishPlaces = [0, 0, 1, 2];

    /// <summary>Draws since the last silver or gold card. Kept on the server only.</summary>
    public int cardSmall { get; set; }

    /// <summary>Draws since the last gold card. Kept on the server only.</summary>
    public int cardBig { get; set; }

    /// <summary>Grants a silver or a gold card.</summary>
    /// <returns>Its <see cref="DrawnCard.Code"/>, or 0 for any other tier.</returns>
    protected delegate int CardGrant(CardTier type, IReadOnlyList<int>? wishList);

    /// <summary>Draws until the count is reached or the player can pay no more.</summary>
    protected void DrawCards(int count, IReadOnlyList<int>? wishList, CardGrant addCard)
    {
        if (!Batch.IsAllowed(count))
            return;

        List<int> codes = [];
        while (codes.Count < count && PayForDraw())
            codes.Add(DrawCard(wishList, addCard));

        if (codes.Count > 0)
            TargetShowReward(codes);
    }

    /// <inheritdoc cref="CardGrant"/>
    protected int AddCard(CardTier type, IReadOnlyList<int>? wishList) =>
        type switch
        {
            CardTier.Gold => GrantCard(PickGold([.. (wishList ?? []).Distinct()])),
            CardTier.Silver => GrantCard(RandomHelper.Pick(Draw.SilverPool())),
            _ => 0,
        };

    private bool PayForDraw() =>
        inventory.Remove(Draw.Ticket, 1) || inventory.Remove(ItemId.Diamond, Const.DrawCardConsume);

    private int DrawCard(IReadOnlyList<int>? wishList, CardGrant addCard)
    {
        cardAll++;
        cardSmall++;
        cardBig++;

        // The two fixed results are gifts: they leave the pity counters running.
        if (cardAll == 1)
            return GrantCard(Draw.FirstCard);
        var tier = cardAll == DrawRules.GoldDrawNumber ? CardTier.Gold : RollTier();
        return tier == CardTier.Item ? GrantItems() : addCard(tier, wishList);
    }

    /// <summary>Rolls the next card's tier and resets the pity counters that it satisfies.</summary>
    private CardTier RollTier()
    {
        var roll = Chance.Range(0, DrawRules.Certain);
        var tier =
            roll < Draw.GoldChance(cardBig) ? CardTier.Gold
            : roll >= DrawRules.Certain - Draw.SilverChance ? CardTier.Silver
            : cardSmall < DrawRules.SilverPity ? CardTier.Item
            : RandomHelper.Random10000Percent(Draw.BaseGoldChance) ? CardTier.Gold
            : CardTier.Silver;

        if (tier >= CardTier.Silver)
            cardSmall = 0;
        if (tier == CardTier.Gold)
            cardBig = 0;
        return tier;
    }

    private int PickGold(List<int> wishes)
    {
        var pool = Draw.GoldPool();
        var place = RandomHelper.Pick(wishPlaces);
        if (wishes.Count <= DrawRules.MaxWishes && place < wishes.Count)
            return Wished(wishes[place]);

        var id = RandomHelper.Pick(pool);
        var fullyStarred = Records.TryGetValue(id, out var owned) && owned.star >= Rules.MaxStar;
        return fullyStarred && wishes.Count > 0 ? Wished(wishes[0]) : id;

        int Wished(int wish) => pool.Contains(wish) ? wish : RandomHelper.Pick(pool);
    }

    private int GrantCard(int id) => new DrawnCard(Draw.Kind, id, IsNew: Grant(id)).Code;

    private int GrantItems()
    {
        var item = RandomHelper.Pick(HeroCardCfg.cardListItem1);
        inventory.Add(item, DrawnCard.ItemAmount);
        return new DrawnCard(CardKind.Item, item.id).Code;
    }
}
