namespace Thornvale.Game;

/// <summary>Upgrades one piece of equipment, and sums up what each upgrade brought.</summary>
[UI(UIType.Window)]
public sealed class EquipmentUpgradeUI : WindowUI
{
    private readonly ItemShowcase equipmentSlot = new();
    private readonly Label textLevel = new("", Theme.Strong);
    private readonly Label textMainAttr = new("", Theme.Strong);
    private readonly Label textAttr = new("随机提升一条属性", Theme.Quiet);
    private readonly AttributeLines modifiers = new(columns: 2);
    private readonly ConsumeSlot consume = new();
    private readonly Button btnUpgrade = new("强化", Theme.Primary.Large);

    /// <summary>The piece's strength when the window opened or last summed up.</summary>
    private int knownStrength;

    private int equipmentId => GetIndexData();

    private EquipmentData? Piece =>
        player.equipment.equipmentDic.TryGetValue(equipmentId, out var piece) ? piece : null;

    public static void ShowEquipmentUpgrade(int id) => UIMgr.Show<EquipmentUpgradeUI>(id);

    /// <summary>Sums up an upgrade that raised the modifier at a position by a raw value.</summary>
    public static void targetRefresh(int position, int value)
    {
        // A reply names no piece. It is the shown one's only if that has grown since the window opened.
        if (
            UIMgr.GetUI<EquipmentUpgradeUI>() is not { Piece: { } piece } window
            || piece.strength <= window.knownStrength
        )
            return;

        window.knownStrength = piece.strength;
        window.equipmentSlot.Celebrate();
        if (value > 0 && new Equipment(piece).modifier.TryGetValue(position, out var raised))
            ConfirmWindowUI.ShowWindow(Summary(piece, raised, value));
    }

    public override void Show(object?[] data)
    {
        base.Show(data);
        knownStrength = Piece?.strength ?? 0;
    }

    public override void Refresh()
    {
        // Closed once the piece is gone, as when it is dismantled: left open, the window would go on showing
        // it, and its button would upgrade a piece no longer held.
        if (Piece is not { } piece)
        {
            Close();
            return;
        }

        var equipment = new Equipment(piece);
        equipmentSlot.slot.SetData(equipment, heroIcon: false);
        equipmentSlot.SetName(equipment.itemName, equipment.color);
        textLevel.Text = LevelStep(piece.strength);
        textMainAttr.Text = $"{(AttributeType)piece.mainAttr}{MainStep(piece, piece.strength)}";
        modifiers.Show(equipment.GetModifierBonus());
        consume.SetData(PlayerEquipment.UpgradeConsume(piece));
    }

    protected override Node Template() =>
        new Dialog("装备强化", Dialog.Narrow, help: "Help_Equipment")
        {
            equipmentSlot,
            new Column { textLevel, textMainAttr, textAttr, modifiers.On(Theme.Well).Padded(12, 8) }.AsCard(),
            consume,
            new Row { btnUpgrade },
        };

    protected internal override void Initialize()
    {
        Follow(player.equipment.equipmentDic, player.inventory.items);
        btnUpgrade.SetListener(() => player.equipment.ClientUpgradeEquipment(equipmentId));
    }

    private static string Summary(EquipmentData piece, AttributeTypeAndValue raised, int rawGain)
    {
        var equipment = new Equipment(piece);
        var now = equipment.CalculateModifierBonus(raised.type, raised.value);
        var gain = equipment.CalculateModifierBonus(raised.type, rawGain);
        return $"""
            {LevelStep(piece.strength - 1)}
            {(AttributeType)piece.mainAttr} {MainStep(piece, piece.strength - 1)}
            {raised.type} {Step(raised.type, now - gain, now)}
            """;
    }

    private static string LevelStep(int from) => $"强化等级 {MyUtils.TextNumberA2B(from, from + 1)}";

    private static string MainStep(EquipmentData piece, int from)
    {
        return Step((AttributeType)piece.mainAttr, MainAt(from), MainAt(from + 1));

        int MainAt(int strength) =>
            new Equipment(piece with { strength = strength }).CalculateMainAttrBonus();
    }

    private static string Step(AttributeType type, int from, int to) =>
        MyUtils.TextNumberA2B(GetFormatAttrValue(type, from), GetFormatAttrValue(type, to));
}
