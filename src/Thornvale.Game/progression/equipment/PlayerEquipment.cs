namespace Thornvale.Game;

/// <summary>The player's bag of equipment: found in chests, upgraded, worn and dismantled.</summary>
public sealed partial class PlayerEquipment : PlayerComponent
{
    /// <summary>The strength of a piece that has never been upgraded.</summary>
    private const int FirstStrength = 1;
    private const int UpgradeStep = 5;

    /// <summary>The last serial number issued. A drop that is dissolved at once uses one up too.</summary>
    [Synced]
    public partial int equipmentCount { get; set; }

    public SyncedDictionary<int, EquipmentData> equipmentDic { get; } = new();

    public int size => Const.baseEquipmentSize;

    public bool canAdd => equipmentDic.Count < size;

    /// <summary>The strength up to which a player of this level may upgrade.</summary>
    public static int maxLevel(int level) => MyUtils.GetMathAmount2(level);

    /// <returns>Null where the price is more than a count holds (<see cref="Price"/>).</returns>
    public static IReadOnlyList<RewardData>? UpgradeConsume(EquipmentData data)
    {
        var step = UpgradeStep * (data.rarity + 1L);
        return Price.Of(
            (ItemId.EquipmentPiece, data.strength * step),
            (ItemId.GoldCoin, MyUtils.GetMathAmount1_long(data.strength) * (Int128)step)
        );
    }

    /// <summary>Every piece: the worn ones first, then the best.</summary>
    public List<EquipmentData> SortEquipment() =>
        [
            .. equipmentDic.Values.OrderByDescending(piece =>
                (piece.hero, piece.rarity, piece.strength, piece.itemId)
            ),
        ];

    /// <summary>The sorted pieces that pass the bag's three filters. Each counts from 1; 0 lets all pass.</summary>
    public List<EquipmentData> GetFilterSortEquipId(int suit, int type, int attr)
    {
        var mainAttr = (int)ModifierCfg.modifierAttribute.Keys.ElementAtOrDefault(attr - 1);
        return SortEquipment()
            .FindAll(piece =>
                (suit == 0 || ScriptableEquipment.GetDataById(piece.itemId).suitId == suit)
                && (type == 0 || (int)TypeOf(piece) == type - 1)
                && (attr == 0 || piece.mainAttr == mainAttr)
            );
    }

    public List<int> GetRarityEquipId(int rarity, bool containLess) =>
        equipmentDic.IdsOfRarity(Math.Clamp(rarity, 0, (int)Rarity.远古), containLess);

    /// <summary>The ids of the pieces for one place on a hero, the one that it wears first.</summary>
    public List<int> GetTypeSortEquipId(EquipmentType type, int hero) =>
        [.. SortEquipment().Where(piece => TypeOf(piece) == type).WornFirst(hero).Select(piece => piece.id)];

    public IEnumerable<EquipmentData> OfType(EquipmentType type) =>
        equipmentDic.Values.Where(piece => TypeOf(piece) == type);

    public Dictionary<EquipmentType, EquipmentData> GetHeroEquipData(int hero)
    {
        Dictionary<EquipmentType, EquipmentData> worn = [];
        foreach (var piece in equipmentDic.Values.Where(piece => piece.hero == hero))
            worn[TypeOf(piece)] = piece;
        return worn;
    }

    [Command]
    public partial void CmdUpgradeEquipment(int id);

    [Command]
    public partial void CmdEquip(int id, int hero);

    [Command]
    public partial void CmdLockEquipment(int id);

    [Command]
    public partial void CmdDisassembleEquipment(IReadOnlyList<int>? ids);

    [TargetRpc]
    public partial void TargetUpgradeEquipment(int position, int value);

    [TargetRpc]
    public partial void TargetDisassembleEquipment(IReadOnlyList<RewardData> rewards);

    private static EquipmentType TypeOf(EquipmentData piece) =>
        ScriptableEquipment.GetDataById(piece.itemId).type;
}
