/*
 * Narrows the shared gear picker to one place on a hero's body. The selected tab is the state on
 * which the rest depends: BodyPart reads it, and both the list of candidates and the equip
 * button's caption follow from that. The base classes keep the list, the selection and the equip
 * button; the tabs and the upgrade button are added here.
 */
namespace Thornvale.Game;

/// <summary>Chooses a hero's equipment, with a tab for each place on the body.</summary>
[UI(UIType.Window)]
public sealed class HeroEquipmentUI()
    : HeroGearUI<EquipmentData>("装备", "Help_Equipment", "还没有这个部位的装备，开启宝箱可以获得")
{
    /// <summary>
    /// BodyPart casts a tab's position straight to the enum, which holds as long as the enum's
    /// values run 0, 1, 2 without gaps.
    /// </summary>
    private readonly TabUI tab = new(Enum.GetNames<EquipmentType>());
    private readonly Button btnUpgrade = new("强化", Theme.Secondary);

    protected override SyncedDictionary<int, EquipmentData> Bag => player.equipment.equipmentDic;

    /// <summary>
    /// The inherited test finds anything the hero wears. Here a piece worn on another part must not
    /// turn the caption to "替换", so only the current part is looked up.
    /// </summary>
    protected override bool IsPlaceTaken => player.equipment.GetHeroEquipData(hero.id).ContainsKey(BodyPart);

    private EquipmentType BodyPart => (EquipmentType)tab.selectIndex;

    /// <param name="index">The value of the <see cref="EquipmentType"/> to begin with.</param>
    public static void ShowHeroEquipment(Hero hero, int index) =>
        UIMgr.Show<HeroEquipmentUI>(hero).tab.TabChange(index);

    protected override Node Template() =>
        Arrange(frame.With(dialog => dialog.Add(tab)), new Row(gap: 24) { btnUpgrade, btnEquip });

    protected internal override void Initialize()
    {
        base.Initialize();
        // Relist gets no id here, so the first piece of the new tab is selected.
        tab.onTabChange += (_, _) => Relist();
        OnSelected(btnUpgrade, EquipmentUpgradeUI.ShowEquipmentUpgrade);
    }

    protected override List<int> Candidates() => player.equipment.GetTypeSortEquipId(BodyPart, hero.id);

    protected override void Fill(ItemSlot cell, EquipmentData record) =>
        cell.SetData(new Equipment(record), heroIcon: true);

    /// <summary>
    /// The card's own buttons stay hidden, as this window has an upgrade button below the list.
    /// </summary>
    protected override void Describe(EquipmentInfoSlot panel, EquipmentData record) =>
        panel.SetData(new Equipment(record), showBtn: false);

    protected override void Equip(int id) => player.equipment.ClientEquip(id, hero.id);
}
