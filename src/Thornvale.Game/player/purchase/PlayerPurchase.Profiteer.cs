namespace Thornvale.Game;

// Gold for a random reward. Each trade of a day asks for a higher player level than the one before.
public sealed partial class PlayerPurchase
{
    public int profiteerNeedLevel => 10 * MyUtils.GetMathAmount1(dailyProfiteer);

    public RewardData profiteerConsume =>
        new(ItemId.GoldCoin, (int)((MyUtils.GetMathAmount2_float(playerLevel) + 3) * (playerLevel + 3) * 3));

    [Command]
    public partial void CmdProfiteerReward();

    [TargetRpc]
    public partial void TargetProfiteerReward(RewardData reward);

    private void OnCmdProfiteerReward()
    {
        if (playerLevel < profiteerNeedLevel || !inventory.Remove(profiteerConsume))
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
