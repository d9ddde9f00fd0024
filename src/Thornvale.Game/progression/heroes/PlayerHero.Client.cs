/*
 * Screens hero requests on the client before they go out as commands: the methods look up the
 * hero, compare caps and costs, and either tell the player what is missing or call the matching
 * Cmd. The OnCmd handlers for skills, attributes and resets check again and alone change the
 * hero's record, so a check passed here promises nothing.
 */
namespace Thornvale.Game;

public sealed partial class PlayerHero
{
    public void ClientDrawHeroCard(int amount)
    {
        if (RequireClient())
            RequestDraw(amount, CmdDrawHeroCard);
    }

    public void ClientUpgradeSkill(int heroId, int index)
    {
        if (!RequireClient() || !heroDic.TryGetValue(heroId, out var hero))
            return;
        if (!hero.skillLevel.TryGetValue(index, out var level))
            return;

        // The price depends on the level being left: from level 2, with a rarity value of 2, it is
        // (2 + 1) * 10 * 2 = 60 materials.
        if (level >= Const.HeroMaxSkillLevel)
            Remark("技能等级已达到上限");
        else if (CheckMaterial(SkillCost(heroId, level)))
            CmdUpgradeSkill(heroId, index);
    }

    /// <param name="type">0 for strength, 1 for dexterity, 2 for intelligence.</param>
    public void ClientAddAttribute(int heroId, int type)
    {
        if (!RequireClient() || !heroDic.TryGetValue(heroId, out var hero))
            return;

        var cap = maxAttribute(playerLevel);
        // The message turns the cap back into a player level through the triangular number: a cap
        // of 3 gives 6, so it names level 7.
        if (hero.attribute >= cap)
            PopupMessagePool.ShowMessage([
                new("当前能力点已达上限", MessageType.fail),
                new($"{MyUtils.GetMathAmount1_long(cap) + 1}级后可继续加点", MessageType.fail),
            ]);
        else if (CheckMaterial(AttributeCost(heroId, hero.attribute)))
            CmdAddAttribute(heroId, type);
    }

    public void ClientResetSkill(int heroId)
    {
        if (!RequireClient())
            return;

        // The price is flat, however much was trained. The handler charges it only when there are
        // levels or points to refund.
        const int Price = Const.resetHeroSkillConsume;
        if (!inventory.IsEnough(ItemId.Diamond, Price))
            Refuse($"材料不足，重置技能与能力点需消耗{Price}钻石");
        else if (heroDic.ContainsKey(heroId))
            ConfirmWindowUI.ShowWindow(
                $"是否消耗{Price}钻石重置英雄技能等级与能力点并返回全部材料",
                () => CmdResetSkill(heroId),
                cancel: null
            );
    }

    private void OnTargetResetSkill(RewardData reward) => RewardUI.ShowReward(reward);

    private bool CheckMaterial(RewardData cost) => CanPay(cost, $"{cost.item.itemName}不足");
}
