namespace Thornvale.Game;

public sealed partial class PlayerEquipment
{
    /// <summary>Stands for a suit's piece or a main attribute that is left to chance.</summary>
    public const int Any = -1;

    private const int MinModifierRoll = 80;
    private const int MaxModifierRoll = 119;

    /// <summary>Dismantling returns this much of each <see cref="UpgradeStep"/> of upgrade material.</summary>
    private const int RefundStep = 4;

    /// <summary>Whether a suit, a piece of it and a main attribute, given by position, can be made.</summary>
    public static bool IsValidTarget(int suit, int type, int attr) =>
        EquipmentCfg.AllEquipment.TryGetValue(suit, out var group)
        && type < group.Count
        && (type < 0 ? group : [group[type]]).All(item => attr < MainAttributes(item).Count);

    /// <summary>Drops a random piece, or only its worth when the player dissolves that rarity.</summary>
    /// <returns>For a new piece, its definition with its serial number as the amount.</returns>
    public RewardData RewardEquipment(int rarity)
    {
        if (!RequireServer())
            return default;
        if (rarity > player.clientToServer.autoEquipment)
            return Create(rarity, Chance.Range(0, EquipmentCfg.AllEquipment.Count), Any, Any);

        equipmentCount++;
        return inventory.Add(ItemId.EquipmentPiece, GearBag.BaseWorth(rarity));
    }

    /// <summary>Drops a piece of a chosen suit, which is never dissolved.</summary>
    public RewardData RewardTargetEquipment(int rarity, int suit, int type, int attr) =>
        RequireServer() ? Create(rarity, suit, type, attr) : default;

    private static IReadOnlyDictionary<AttributeType, int> MainAttributes(ScriptableEquipment item) =>
        ModifierCfg.mainAttribute[(int)item.type];

    private static int RollModifier() => RandomHelper.Range2Value(MinModifierRoll, MaxModifierRoll);

    /// <summary>Counted wide and capped, since an edited save may hold a strength that would wrap it.</summary>
    private static int Worth(EquipmentData piece) =>
        int.CreateSaturating(
            GearBag.BaseWorth(piece.rarity)
                + RefundStep * (piece.rarity + 1L) * (Int128)MyUtils.GetMathAmount1_long(piece.strength - 1L)
        );

    private RewardData Create(int rarity, int suit, int type, int attr)
    {
        var group = EquipmentCfg.AllEquipment[suit];
        var item = type < 0 ? RandomHelper.Pick(group) : group[type];
        var mains = MainAttributes(item);
        var main = attr < 0 ? RandomHelper.WeightRandom(mains) : mains.Keys.ElementAt(attr);
        var (modifier, value) = GearRolls.DistinctModifiers(
            ModifierCfg.modifierAttribute.Where(weight => weight.Key != main),
            count: rarity / 2 + 2,
            RollModifier
        );

        var id = ++equipmentCount;
        equipmentDic[id] = new EquipmentData
        {
            id = id,
            itemId = item.id,
            rarity = rarity,
            strength = FirstStrength,
            mainAttr = (int)main,
            modifier = modifier,
            value = value,
        };
        return new RewardData((ItemId)item.id, id);
    }

    private void OnCmdUpgradeEquipment(int id)
    {
        if (!equipmentDic.TryGetValue(id, out var piece) || piece.strength >= maxLevel(playerLevel))
            return;
        if (!inventory.Remove(UpgradeConsume(piece)))
            return;

        var position = Chance.Range(0, piece.value.Count);
        var gain = RollModifier();
        equipmentDic[id] = piece with
        {
            strength = piece.strength + 1,
            value = piece.value.With(position, piece.value[position] + gain),
        };
        TargetUpgradeEquipment(position, gain);
    }

    private void OnCmdEquip(int id, int hero) =>
        equipmentDic.Wear(id, hero, samePlace: (a, b) => TypeOf(a) == TypeOf(b));

    private void OnCmdLockEquipment(int id) => equipmentDic.ToggleLock(id);

    private void OnCmdDisassembleEquipment(IReadOnlyList<int>? ids)
    {
        if (ids is not null)
            TargetDisassembleEquipment([
                inventory.Add(
                    ItemId.EquipmentPiece,
                    int.CreateSaturating(equipmentDic.Dismantle(ids, Worth))
                ),
            ]);
    }
}
