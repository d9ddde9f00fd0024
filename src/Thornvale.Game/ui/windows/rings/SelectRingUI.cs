/*
 * Offers the rings for one place of a compound and leaves out the ring in the other place.
 * ShowSelectRing passes the place and the excluded id as window data, and the button hands the
 * chosen ring back through RingCompoundUI.SetRingData before this window closes.
 */
namespace Thornvale.Game;

/// <summary>Chooses the ring for one of the two places of a compound.</summary>
[UI(UIType.Window)]
public sealed class SelectRingUI() : GearPickerUI<RingData>("没有可以放入的戒指，击败领主可以获得")
{
    private readonly Button btnCompound = new("放入", Theme.Primary);

    protected override SyncedDictionary<int, RingData> Bag => player.ring.ringDic;

    /// <summary>
    /// The positions 0 and 1 read here and in removeId follow the argument order in ShowSelectRing,
    /// so change them together.
    /// </summary>
    private int place => GetData<int>(0);

    /// <summary>The ring in the other place, which is not offered.</summary>
    private int removeId => GetData<int>(1);

    public static void ShowSelectRing(int index, int removeId) => UIMgr.Show<SelectRingUI>(index, removeId);

    protected override Node Template() => Arrange(new Dialog("选择合成材料"), new Row { btnCompound });

    protected internal override void Initialize()
    {
        base.Initialize();
        OnSelected(btnCompound, id =>
        {
            RingCompoundUI.SetRingData(place, id);
            Close();
        });
    }

    /// <summary>
    /// The excluded id is 0 while the other place of the compound is empty.
    /// </summary>
    protected override List<int> Candidates() => player.ring.SortRemoveRingData(removeId);

    protected override void Fill(ItemSlot cell, RingData record) =>
        cell.SetData(new Ring(record), heroIcon: true);

    protected override void Describe(EquipmentInfoSlot panel, RingData record) =>
        panel.SetData(new Ring(record), showBtn: false);
}
