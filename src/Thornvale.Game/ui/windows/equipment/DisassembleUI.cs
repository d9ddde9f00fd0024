/*
 * Supplies the equipment half of the bulk dismantling window: the base class takes its texts from
 * the constructor call, and the rarities, the bag, the count and the request itself from the
 * overrides here.
 */
namespace Thornvale.Game;

/// <summary>Dismantles spare equipment by rarity.</summary>
[UI(UIType.Window)]
public sealed class DisassembleUI()
    : BulkDisassembleUI(
        "分解装备",
        "分解可以获得强化石。\n已穿戴、已锁定和强化过的装备不会被分解。",
        "items/Cuirass_3"
    )
{
    protected override IEnumerable<(string Name, Picture Frame)> Rarities =>
        Enum.GetValues<Rarity>().Select(rarity => ($"{rarity}", RarityCfg.RarityToBackgorund(rarity)));

    protected override SyncedCollection Bag => player.equipment.equipmentDic;

    /// <summary>
    /// Reads the length of the list that SpareUpTo builds, so the number is worked out anew at each
    /// call.
    /// </summary>
    protected override int CountUpTo(int rarity) => player.equipment.SpareUpTo(rarity).Count;

    protected override void Disassemble(int rarity) => player.equipment.ClientDisassembleEquipments(rarity);
}
