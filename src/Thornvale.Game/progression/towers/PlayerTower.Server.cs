/*
 * Carries out the tower commands on the server, judging each against the player's own records and
 * stock. A request that fails its checks changes nothing; only a draw answers then, with an empty
 * list. TowerData is immutable, so every change stores a modified copy back in towerDic.
 */
namespace Thornvale.Game;

public sealed partial class PlayerTower
{
    /// <summary>Grants pieces of a tower. The first piece makes it the player's.</summary>
    public RewardData AddTower(ScriptableTower item, int amount)
    {
        if (!towerDic.TryGetValue(item.id, out var tower))
            tower = TowerData.NewTowerData(item.id);
        towerDic[item.id] = tower with { piece = tower.piece + amount };
        return new RewardData((ItemId)item.id, amount);
    }

    private void OnCmdDrawTower(int amount)
    {
        List<RewardData> rewards = [];
        // The batch size is checked first, so a refused size costs no books.
        if (Batch.IsAllowed(amount) && inventory.Remove(ItemId.MilitaryBook, amount))
        {
            var kinds = TowerCfg.AllTower.Values.ToList();
            while (rewards.Count < amount)
                rewards.Add(AddTower(RandomHelper.Pick(kinds), 1));
        }
        TargetDrawTower(rewards);
    }

    private void OnCmdLockTower(int id)
    {
        if (towerDic.TryGetValue(id, out var tower))
            towerDic[id] = tower with { isLock = !tower.isLock };
    }

    private void OnCmdUpgradeTower(int id)
    {
        if (!towerDic.TryGetValue(id, out var tower) || tower.level >= MaxLevel)
            return;

        var cost = pieceConsume(tower.level);
        // With at least the cost in hand, the remainder cannot be negative.
        if (tower.piece >= cost)
            towerDic[id] = tower with { piece = (int)(tower.piece - cost), level = tower.level + 1 };
    }
}
