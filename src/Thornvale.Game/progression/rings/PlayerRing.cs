namespace Thornvale.Game;

/// <summary>The player's bag of rings: dropped by lords, worn, dismantled and compounded in pairs.</summary>
public sealed partial class PlayerRing : PlayerComponent
{
    private const int CompoundPieces = 5;

    /// <summary>The last serial number issued. A drop that is dissolved at once gets none.</summary>
    [Synced]
    public partial int ringCount { get; set; }

    public SyncedDictionary<int, RingData> ringDic { get; } = new();

    public int size => Const.baseRingSize;

    public bool canAdd => ringDic.Count < size;

    private IEnumerable<RingData> Sorted =>
        ringDic
            .Values.OrderByDescending(ring => (ring.hero, ring.rarity, ring.itemId))
            .ThenBy(ring => ring.id);

    /// <returns>Null where the price is more than a count holds (<see cref="Price"/>).</returns>
    public static IReadOnlyList<RewardData>? CompoundConsume(Ring ring1, Ring ring2)
    {
        var factor =
            (Int128)MyUtils.GetMathAmount1_long(ring1.rarity + 1L)
            + MyUtils.GetMathAmount1_long(ring2.rarity + 1L);
        return Price.Of(
            (ItemId.RingPiece, factor * CompoundPieces),
            (ItemId.GoldCoin, factor * ((long)ring1.score + ring2.score))
        );
    }

    /// <summary>Every ring: the worn ones first, then the rarest.</summary>
    public List<Ring> SortRingData() => [.. Sorted.Select(ring => new Ring(ring))];

    /// <summary>The ids of all rings, the one that the hero wears first.</summary>
    public List<int> SortRingData(int heroId) => [.. Sorted.WornFirst(heroId).Select(ring => ring.id)];

    /// <summary>The ids of the rings that could be compounded with this one.</summary>
    public List<int> SortRemoveRingData(int ringId) =>
        [.. Sorted.Select(ring => ring.id).Where(id => id != ringId)];

    public List<int> GetRarityRingId(int rarity, bool containLess) =>
        ringDic.IdsOfRarity(Math.Clamp(rarity, 0, (int)HeroRarity.黄金), containLess);

    public bool TryGetHeroRingData(int hero, out RingData ringData) =>
        ringDic.TryGetWornBy(hero, out ringData);

    [Command]
    public partial void CmdEquip(int id, int hero);

    [Command]
    public partial void CmdLockRing(int id);

    [Command]
    public partial void CmdDisassembleRing(IReadOnlyList<int>? ids);

    [Command]
    public partial void CmdCompoundRing(int id1, int id2);

    [TargetRpc]
    public partial void TargetDisassembleRing(RewardData reward);

    [TargetRpc]
    public partial void TargetCompoundRing(RewardData reward);

    /// <summary>Two different rings of the bag, or null.</summary>
    private (RingData First, RingData Second)? FindPair(int id1, int id2) =>
        id1 != id2 && ringDic.TryGetValue(id1, out var first) && ringDic.TryGetValue(id2, out var second)
            ? (first, second)
            : null;
}
