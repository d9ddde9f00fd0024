namespace Thornvale.Game;

// Gold for a random reward. Each trade of a day asks for a higher player level than the one before.
public sealed partial class PlayerPurchase
{
    /// <remarks>Counted wide and capped: an edited save may hold a count of trades that would wrap it.</remarks>
    public long profiteerNeedLevel =>
        long.CreateSaturating(10 * (Int128)MyUtils.GetMathAmount1_long(dailyProfiteer));

    /// <returns>Null where the price is more than a count holds (<see cref="Price"/>).</returns>
    public RewardData? profiteerConsume =>
        Price.Line(
            ItemId.GoldCoin,
            (long)((MyUtils.GetMathAmount2_float(playerLevel) + 3) * (playerLevel + 3L) * 3)
        );

    [Command]
    public partial void CmdProfiteerReward();

    [TargetRpc]
    public partial void TargetProfiteerReward(RewardData reward);

    private void OnCmdProfiteerReward()
    {
        if (playerLevel < profiteerNeedLevel || profiteerConsume is not { } price || !inventory.Remove(price))
            return;
        dailyProfiteer++;
        TargetProfiteerReward(inventory.Add(RandomHelper.Randm(ProfiteerRewardCfg.Get)));
    }

    public void ClientProfiteerReward()
    {
        if (!RequireClient())
            return;
        if (playerLevel < profiteerNeedLevel)
            Refuse($"冒险团达到{profiteerNeedLevel}级可继续交易");
        else if (CanPay(profiteerConsume, "金币不足"))
            CmdProfiteerReward();
    }

    private void OnTargetProfiteerReward(RewardData reward)
    {
        PopupMessagePool.ShowRewardMessage(reward);
        RefreshWindow<ProfiteerUI>();
    }
}
