/*
 * Sells the month and forever cards for premium diamonds and pays out the daily gift of all three.
 * Both sides ask CanClaimCard, and the server's handler then sets the card's daily flag, which
 * blocks further claims while it stands. The two counters run in opposite directions: monthCard
 * holds the claims left and falls, while foreverCard is 0 until bought and rises with each claim.
 */
namespace Thornvale.Game;

// The free, month and forever cards: each gives its gift once a day.
public sealed partial class PlayerPurchase
{
    public const int MonthCardClaims = 30;

    /// <summary>Diamonds given back for each premium diamond that a card costs.</summary>
    public const int CardDiamondRate = 5;

    public bool CanClaimCard(GiftType type) =>
        type switch
        {
            GiftType.FreeCard => !freeGet,
            GiftType.MonthCard => monthCard > 0 && !monthGet,
            GiftType.ForeverCard => foreverCard > 0 && !foreverGet,
            _ => false,
        };

    public static bool IsForSale(GiftType type) => type is GiftType.MonthCard or GiftType.ForeverCard;

    [Command]
    public partial void CmdBuyCard(GiftType type);

    [Command]
    public partial void CmdGetCardReward(GiftType type);

    [TargetRpc]
    public partial void TargetBuyCard(IReadOnlyList<RewardData> data);

    [TargetRpc]
    public partial void TargetGetCardReward(IReadOnlyList<RewardData> rewards);

    private void OnCmdBuyCard(GiftType type)
    {
        // The forever card sells once, but month cards stack: two bought in a row leave 60 claims.
        if (!IsForSale(type) || (type == GiftType.ForeverCard && foreverCard > 0))
            return;
        var price = GiftPackCfg.Get[type].price;
        if (!inventory.Remove(price))
            return;

        if (type == GiftType.ForeverCard)
            foreverCard = 1;
        else
            monthCard += MonthCardClaims;
        // A card priced at 100 premium diamonds gives back 5 * 100 = 500 diamonds.
        TargetBuyCard([inventory.Add(ItemId.Diamond, CardDiamondRate * price.amount)]);
    }

    private void OnCmdGetCardReward(GiftType type)
    {
        if (!CanClaimCard(type))
            return;

        // The last branch can only be the forever card, since CanClaimCard has refused every other
        // type. Bought at 1, its counter stands at 4 after three claims.
        if (type == GiftType.FreeCard)
            freeGet = true;
        else if (type == GiftType.MonthCard)
            (monthGet, monthCard) = (true, monthCard - 1);
        else
            (foreverGet, foreverCard) = (true, foreverCard + 1);

        var rewards = GiftPackCfg.Get[type].rewards;
        inventory.Add(rewards);
        // A card with an empty gift still uses up the day's claim, but no window opens for it.
        if (rewards.Count > 0)
            TargetGetCardReward(rewards);
    }

    public void ClientBuyCard(GiftType type)
    {
        if (RequireClient() && IsForSale(type) && CanPay(GiftPackCfg.Get[type].price, "高级钻石不足"))
            CmdBuyCard(type);
    }

    public void ClientGetCardReward(GiftType type)
    {
        if (RequireClient() && CanClaimCard(type))
            CmdGetCardReward(type);
    }

    private void OnTargetBuyCard(IReadOnlyList<RewardData> data)
    {
        RefreshWindow<GiftPackUI>();
        RewardUI.ShowReward(data);
        Congratulate("购买成功");
    }

    private void OnTargetGetCardReward(IReadOnlyList<RewardData> rewards)
    {
        RewardUI.ShowReward(rewards);
        RefreshWindow<GiftPackUI>();
    }
}
