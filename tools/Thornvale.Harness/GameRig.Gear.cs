using Thornvale.Game;

namespace Thornvale.Harness;

// Gear as the server rolls it, handed back as the client has received it.
public sealed partial class GameRig
{
    /// <param name="suit">The suit's position in the equipment table.</param>
    public Equipment GiveEquipment(Rarity rarity, EquipmentType type = EquipmentType.躯干, int suit = 0)
    {
        var drop = Server.equipment.RewardTargetEquipment((int)rarity, suit, (int)type, PlayerEquipment.Any);
        Settle();
        return new Equipment(Local.equipment.equipmentDic[drop.amount]);
    }

    public Ring GiveRing()
    {
        var drop = Server.ring.RewardRing(
            ScriptableRing.GetDataById((int)ItemId.Ring_1),
            Server.level.current
        );
        Settle();
        return new Ring(Local.ring.ringDic[drop.amount]);
    }
}
