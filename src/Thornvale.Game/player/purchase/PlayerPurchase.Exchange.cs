/*
 * Trades premium diamonds for diamonds, with exDiamond counting the premium diamonds traded so far
 * against the quota. ExchangeAmount prices an order, and the server computes it again rather than
 * taking a figure from the client.
 */
namespace Thornvale.Game;

// Premium diamonds into diamonds, at a double rate within a lifetime quota.
public sealed partial class PlayerPurchase
{
    private const int ExchangeRate = 5;
    private const int QuotaRate = 10;
    private const int ExchangeQuota = 20_000;

    /// <summary>The diamonds that so many premium diamonds would give now.</summary>
    public long ExchangeAmount(int amount)
    {
        if (amount <= 0)
            return 0;
        // An order may straddle the quota. With 19,900 already traded, 300 more give 100 * 10 +
        // 200 * 5 = 2,000 diamonds.
        long withinQuota = Math.Clamp(ExchangeQuota - exDiamond, 0, amount);
        return withinQuota * QuotaRate + (amount - withinQuota) * ExchangeRate;
    }

    public string RemainExDiamond(int amount)
    {
        var left = (long)ExchangeQuota - exDiamond - amount;
        return left > 0 ? $"兑换比例1:{QuotaRate}\n(2倍额度剩余{left})" : $"兑换比例1:{ExchangeRate}";
    }

    [Command]
    public partial void CmdExchangeDiamond(int amount);

    [TargetRpc]
    public partial void TargetExchangeDiamond(RewardData reward);

    private void OnCmdExchangeDiamond(int amount)
    {
        var diamonds = ExchangeAmount(amount);
        // Both totals are tested before the payment, so a refusal costs nothing. An order of 0 or
        // less is stopped by Remove, which takes only positive amounts.
        if (
            !Fits(diamonds)
            || !Fits((long)exDiamond + amount)
            || !inventory.Remove(ItemId.PremiumDiamon, amount)
        )
            return;
        exDiamond += amount;
        TargetExchangeDiamond(inventory.Add(ItemId.Diamond, (int)diamonds));
    }

    public void ClientExchangeDiamond(int amount)
    {
        if (RequireClient() && inventory.IsEnough(ItemId.PremiumDiamon, amount))
            CmdExchangeDiamond(amount);
    }

    private void OnTargetExchangeDiamond(RewardData reward) => PopupMessagePool.ShowRewardMessage(reward);
}
