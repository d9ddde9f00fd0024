namespace Thornvale.Game;

/// <summary>A tab panel of entrances in two rows, which unlock as the player's level rises.</summary>
public abstract class EntrancePanelUI(IReadOnlyList<EntranceData> showUI) : BaseUI
{
    private readonly CellGrid<EntranceSlot> content = new(
        columns: (showUI.Count + 1) / 2,
        () => new(),
        gap: 6
    );
    private int shownLevel;

    public override void Refresh()
    {
        shownLevel = player.level.current;
        content.Show(showUI, (slot, entrance) => slot.SetData(entrance));
    }

    protected override Node Template() => new TabPanel { new Column(justify: Fit.Center) { content }.Grow() };

    protected override void FrameTick()
    {
        if (shownLevel != player.level.current)
            Refresh();
    }
}
