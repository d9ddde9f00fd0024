namespace Thornvale.Game;

/// <summary>The player's equipment.</summary>
public sealed partial class PlayerEquipment : PlayerComponent
{
    public SyncedDictionary<int, EquipmentData> equipmentDic { get; } = new();

    [Synced]
    public partial int equipmentCount { get; set; }
}
