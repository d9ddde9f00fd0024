/*
 * Screens the player's equipment requests on the client, sends them as commands and shows the
 * server's replies. The bag itself is not changed here. The server handlers repeat the strength
 * cap, payment and spare checks, so these mainly explain refusals and save pointless calls.
 */
namespace Thornvale.Game;

public sealed partial class PlayerEquipment
{
    public void ClientUpgradeEquipment(int id)
    {
        if (!RequireClient() || !equipmentDic.TryGetValue(id, out var piece))
            return;

        // The popup names the player level that lifts this cap: for a cap of 3, the triangular sum
        // 6 plus 1 gives level 7.
        var cap = maxLevel(playerLevel);
        if (piece.strength >= cap)
            PopupMessagePool.ShowMessage([
                new("装备已强化至当前最大等级", MessageType.fail),
                new($"{MyUtils.GetMathAmount1_long(cap) + 1}级后可强化至{cap + 1}级", MessageType.fail),
            ]);
        else if (!inventory.IsEnough(UpgradeConsume(piece)))
            Refuse("材料不足");
        else
            CmdUpgradeEquipment(id);
    }

    public void ClientEquip(int id, int hero)
    {
        // Sending the hero who already wears the piece takes it off.
        if (RequireClient())
            CmdEquip(id, hero);
    }

    public void ClientLockEquipment(int id)
    {
        if (RequireClient())
            CmdLockEquipment(id);
    }

    public void ClientDisassembleEquipment(int id)
    {
        if (RequireClient() && equipmentDic.IsSpare(id))
            CmdDisassembleEquipment([id]);
    }

    /// <summary>The spare pieces up to a rarity, except those that were upgraded.</summary>
    public List<int> SpareUpTo(int rarity) =>
        GetRarityEquipId(rarity, containLess: true)
            .FindAll(id => equipmentDic.IsSpare(id) && equipmentDic[id].strength == FirstStrength);

    public void ClientDisassembleEquipments(int rarity)
    {
        // An empty selection is not sent, since the server would still answer it with a reward.
        if (RequireClient() && SpareUpTo(rarity) is [_, ..] ids)
            CmdDisassembleEquipment(ids);
    }

    private void OnTargetUpgradeEquipment(int position, int value)
    {
        // The value is the roll just added at that position, not the new total.
        EquipmentUpgradeUI.targetRefresh(position, value);
        Congratulate("升级成功");
    }

    private void OnTargetDisassembleEquipment(IReadOnlyList<RewardData> rewards) =>
        RewardUI.ShowReward(rewards);
}
