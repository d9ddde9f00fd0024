namespace Thornvale.Game;

/// <summary>A window to choose one piece of gear in: the details of the selected piece over a list of cells.</summary>
/// <typeparam name="TRecord">The record that the server keeps for this kind of gear.</typeparam>
public abstract class GearPickerUI<TRecord> : WindowUI
{
    private const float FrameHeight = 860;
    private const float InfoHeight = 340;

    private readonly EquipmentInfoSlot equipmentInfo = new(attributeColumns: 2);
    private readonly CellGrid<ItemSlot> equipmentContent;
    private readonly Scroll well;
    private readonly List<Button> needSelection = [];
    private SyncedDictionary<int, TRecord>? watched;
    private List<int> ids = [];
    private int selectIndex = -1;

    /// <param name="empty">Says how to come by gear of this kind.</param>
    protected GearPickerUI(string empty)
    {
        equipmentContent = new(columns: 5, () => new ItemSlot(), empty);
        well = equipmentContent.InWell();
    }

    protected abstract SyncedDictionary<int, TRecord> Bag { get; }

    protected int? SelectedId => ids.TryGetValue(selectIndex, out var id) ? id : null;

    public override void Refresh() => Relist();

    /// <summary>The cells keep their order while the gear changes, so that none moves from under the finger.</summary>
    public override void RefreshCallBack()
    {
        if (Active)
            RefreshEquipmentList(ids.FindAll(Bag.ContainsKey), SelectedId);
    }

    protected internal override void Initialize()
    {
        watched = Bag;
        watched.EntryChanged += NoteChange;
        Follow(watched);
    }

    protected override void Release() => watched?.EntryChanged -= NoteChange;

    /// <summary>The keys of <see cref="Bag"/> to offer, in order.</summary>
    protected abstract List<int> Candidates();

    protected abstract void Fill(ItemSlot cell, TRecord record);

    protected abstract void Describe(EquipmentInfoSlot panel, TRecord record);

    /// <summary>The selection, or the selected piece, has been drawn anew.</summary>
    protected virtual void OnSelectionShown() { }

    /// <summary>A piece was added or changed while the window is shown.</summary>
    protected virtual void OnPieceChanged(int id, bool listed) { }

    /// <summary>Ends the frame with the details, the list and a row of buttons.</summary>
    protected Dialog Arrange(Dialog frame, Row buttons)
    {
        frame.Add(equipmentInfo.Sized(height: InfoHeight));
        frame.Add(well.Grow());
        frame.Add(buttons);
        return frame.Sized(height: FrameHeight);
    }

    /// <summary>Makes the list anew and selects a piece, or else the first.</summary>
    protected void Relist(int? select = null)
    {
        RefreshEquipmentList(Candidates(), select);
        if (SelectedId is not null)
            well.Reveal(equipmentContent[selectIndex]);
    }

    /// <summary>Gives a button an action on the selected piece's id, and greys it out while there is none.</summary>
    protected void OnSelected(Button button, Action<int> action)
    {
        needSelection.Add(button);
        button.SetListener(() =>
        {
            if (SelectedId is { } id)
                action(id);
        });
    }

    private void NoteChange(int id)
    {
        if (Active && Bag.ContainsKey(id))
            OnPieceChanged(id, ids.Contains(id));
    }

    private void RefreshEquipmentList(List<int> listed, int? select)
    {
        ids = listed;
        equipmentContent.Show(ids, (cell, id, index) =>
        {
            Fill(cell, Bag[id]);
            cell.SetListener(() => Select(index));
        });
        Select(Math.Max(ids.FindIndex(id => id == select), 0));
    }

    private void Select(int index)
    {
        selectIndex = ids.SafeIndex(index) ? index : -1;
        for (var i = 0; i < ids.Count; i++)
            equipmentContent[i].select.Active = i == selectIndex;
        RefreshEquipmentInfo();
    }

    private void RefreshEquipmentInfo()
    {
        equipmentInfo.Active = SelectedId is not null;
        if (SelectedId is { } id)
            Describe(equipmentInfo, Bag[id]);
        foreach (var button in needSelection)
            button.Interactable = equipmentInfo.Active;
        OnSelectionShown();
    }
}
