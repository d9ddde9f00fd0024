namespace Thornvale.Game;

public sealed partial class PlayerTower
{
    /// <summary>Normal attacks of the whole lineup since a tower last fired, carried from fight to fight.</summary>
    private int count;

    public void ClientDrawTower(int amount)
    {
        if (RequireClient() && CanPay(new RewardData(ItemId.MilitaryBook, amount), "兵书不足"))
            CmdDrawTower(amount);
    }

    public void ClientLockTower(int id)
    {
        if (RequireClient())
            CmdLockTower(id);
    }

    public void ClientUpgradeTower(int id)
    {
        if (!RequireClient() || !towerDic.TryGetValue(id, out var tower))
            return;

        if (tower.level >= MaxLevel)
            Remark("防御塔已达最高等级");
        else if (tower.piece < pieceConsume(tower.level))
            Refuse("碎片不足");
        else
            CmdUpgradeTower(id);
    }

    /// <summary>Counts a hero's normal attack. The one after a full count makes a random tower fire with it.</summary>
    public void HeroAttackCount(Hero hero)
    {
        if (++count <= Const.towerAttackCount)
            return;

        count = 0;
        if (openTower is [_, ..] towers)
            Fire(RandomHelper.Pick(towers), hero);
    }

    private static void Fire(TowerData tower, Hero hero)
    {
        var definition = TowerCfg.AllTower[tower.id];
        if (definition.skillList is [var skill, ..])
            new Skill(skill, tower.level).Apply(hero, hero.target);
        Log.Info($"{definition.itemName}触发了");
    }

    private void OnTargetDrawTower(IReadOnlyList<RewardData> rewards) => RewardUI.ShowReward(rewards);
}
