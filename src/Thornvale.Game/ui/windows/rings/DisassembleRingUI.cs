/*
 * Supplies the bulk dismantling window with the ring bag, the rarities to choose from, the count
 * of spare rings up to a rarity and the request that dismantles them.
 */
namespace Thornvale.Game;

/// <summary>Dismantles spare rings by rarity.</summary>
[UI(UIType.Window)]
public sealed class DisassembleRingUI()
    : BulkDisassembleUI(
        "分解戒指",
        "分解可以获得戒指碎片。\n已穿戴和已锁定的戒指不会被分解。",
        "entrances/Rings"
    )
{
    /// <summary>
    /// Enum.GetValues sorts by numeric value, so the choices run upwards from the lowest number.
    /// </summary>
    protected override IEnumerable<(string Name, Picture Frame)> Rarities =>
        Enum.GetValues<HeroRarity>().Select(rarity => ($"{rarity}", RarityCfg.HeroRarityToSprite(rarity)));

    protected override SyncedCollection Bag => player.ring.ringDic;

    protected override int CountUpTo(int rarity) => player.ring.SpareUpTo(rarity).Count;

    protected override void Disassemble(int rarity) => player.ring.ClientDisassembleRings(rarity);
}
