/*
 * Lists the rings that one hero can choose from, and either equips the selected ring on that hero
 * or hands it to the compound window. The base class runs the list and the selection, and this
 * class supplies the ring data and the requests.
 */
namespace Thornvale.Game;

/// <summary>Chooses a hero's ring.</summary>
[UI(UIType.Window)]
public sealed class HeroRingUI() : HeroGearUI<RingData>("戒指", "Help_Rings", "还没有戒指，击败领主可以获得")
{
    private readonly Button btnCompound = new("合成", Theme.Secondary);

    protected override SyncedDictionary<int, RingData> Bag => player.ring.ringDic;

    public static void ShowHeroRing(Hero hero) => UIMgr.Show<HeroRingUI>(hero);

    protected override Node Template() => Arrange(frame, new Row(gap: 24) { btnCompound, btnEquip });

    protected internal override void Initialize()
    {
        base.Initialize();
        // Index 0 puts the selected ring in the first place of the compound and leaves the second
        // as it was.
        OnSelected(btnCompound, id => RingCompoundUI.SetRingData(0, id));
    }

    protected override List<int> Candidates() => player.ring.SortRingData(hero.id);

    protected override void Fill(ItemSlot cell, RingData record) =>
        cell.SetData(new Ring(record), heroIcon: true);

    protected override void Describe(EquipmentInfoSlot panel, RingData record) =>
        panel.SetData(new Ring(record), showBtn: false);

    protected override void Equip(int id) => player.ring.ClientEquip(id, hero.id);

    /// <summary>
    /// When the changed ring is not listed, the list is rebuilt with that ring selected.
    /// </summary>
    protected override void OnPieceChanged(int id, bool listed)
    {
        if (!listed)
            Relist(select: id);
    }
}
