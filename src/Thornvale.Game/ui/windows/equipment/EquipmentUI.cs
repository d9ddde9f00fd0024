/*
 * Shows what the player carries, on three tabs that share one footer. Initialize makes a change of
 * tab or filter call Refresh and follows the three collections. Refresh shows the selected tab's
 * panel and buttons, then refills that tab's grid alone from the player's data. The tab constants
 * are at once the positions in the TabUI and the indexes into panels, so all three must keep the
 * same order.
 */
namespace Thornvale.Game;

/// <summary>The bag: equipment, rings and plain items, each on a tab.</summary>
[UI(UIType.Window)]
public sealed class EquipmentUI : WindowUI
{
    private const int EquipmentTab = 0;
    private const int RingTab = 1;
    private const int ItemTab = 2;

    private readonly TabUI tab = new("装备", "戒指", "物品");
    private readonly Dropdown dropdownSuit = new(["套装", .. SuitNames]);
    /// <summary>
    /// The leading caption takes position 0, so the first type is option 1. The position is passed
    /// on unchanged, and 0 stands for no choice.
    /// </summary>
    private readonly Dropdown dropdownType = new(["部位", .. Enum.GetNames<EquipmentType>()]);
    /// <summary>
    /// Offers the attributes in the key order of the modifier table; the filter receives the
    /// position in this list, not an attribute value.
    /// </summary>
    private readonly Dropdown dropdownAttr = new([
        "主属性",
        .. ModifierCfg.modifierAttribute.Keys.Select(attribute => $"{attribute}"),
    ]);
    private readonly CellGrid<ItemSlot> equipmentGrid = NewGrid("没有符合条件的装备，开启宝箱可以获得");
    private readonly CellGrid<ItemSlot> ringGrid = NewGrid();
    private readonly CellGrid<ItemSlot> itemGrid = NewGrid("还没有物品，挑战关卡可以获得");
    private readonly Label textAmount = new("", Theme.Body, Fit.Start);
    private readonly Button btnDisassemble = new("批量分解", Theme.Danger);
    private readonly Button btnDisassembleRing = new("批量分解", Theme.Danger);
    private readonly Button btnRingCompound = new("合成", Theme.Primary);
    private readonly Node[] panels;
    private readonly Row footer;

    public EquipmentUI()
    {
        var filters = new Row { dropdownSuit.Grow(), dropdownType.Grow(), dropdownAttr.Grow() };
        // Listed in the order of the tab constants, since Refresh compares an entry's index with
        // the selected tab.
        panels =
        [
            new Column { filters, equipmentGrid.InWell().Grow() },
            ringGrid.InWell(),
            itemGrid.InWell(),
        ];
        footer = new Row
        {
            textAmount.Padded(6, 0).Grow(),
            btnDisassemble,
            btnDisassembleRing,
            btnRingCompound,
        };
    }

    /// <summary>The names of the suits, in the order of their table.</summary>
    public static IEnumerable<string> SuitNames =>
        EquipmentSuitCfg.suits.Keys.Select(id => LangMgr.GetLang($"EquipmentSuit_{id}"));

    /// <summary>
    /// Opens the window first and turns the tab on the instance it gets back, so the player lands
    /// on the rings whichever tab was last in use.
    /// </summary>
    public static void ShowRings() => UIMgr.Show<EquipmentUI>().tab.TabChange(RingTab);

    public override void Refresh()
    {
        var shown = tab.selectIndex;
        foreach (var (index, panel) in panels.Index())
            panel.Active = index == shown;
        // The item tab has neither a count nor a button to put there.
        footer.Active = shown != ItemTab;
        btnDisassemble.Active = shown == EquipmentTab;
        btnDisassembleRing.Active = btnRingCompound.Active = shown == RingTab;

        switch (shown)
        {
            case EquipmentTab:
                RefreshEquipment();
                break;
            case RingTab:
                RefreshRing();
                break;
            case ItemTab:
                RefreshInventory();
                break;
        }
    }

    /// <summary>
    /// All three panels are children of the dialog at once; Refresh decides by Active which one is
    /// seen.
    /// </summary>
    protected override Node Template() =>
        new Dialog("背包", help: "Help_Bag")
        {
            tab,
            panels[EquipmentTab].Grow(),
            panels[RingTab].Grow(),
            panels[ItemTab].Grow(),
            footer,
        }.Sized(height: 820);

    protected internal override void Initialize()
    {
        Follow(player.equipment.equipmentDic, player.ring.ringDic, player.inventory.items);
        tab.onTabChange += (_, _) => Refresh();
        btnDisassemble.SetListener(() => UIMgr.Show<DisassembleUI>());
        btnDisassembleRing.SetListener(() => UIMgr.Show<DisassembleRingUI>());
        btnRingCompound.SetListener(RingCompoundUI.ClearRingData);
        // The listener ignores the new value, because RefreshEquipment reads all three dropdowns
        // together.
        foreach (var filter in new[] { dropdownSuit, dropdownType, dropdownAttr })
            filter.SetListener(_ => Refresh());
    }

    private static CellGrid<ItemSlot> NewGrid(string empty = "") =>
        new(columns: 5, () => new ItemSlot(), empty);

    private void RefreshEquipment()
    {
        var bag = player.equipment;
        // Suit ids have gaps, so an option's position is not its suit's id. The first option gives 0: any suit.
        var suitId = EquipmentSuitCfg.suits.Keys.ElementAtOrDefault(dropdownSuit.Value - 1);
        // The suit goes in as an id, the other two filters as dropdown positions. With the suit
        // dropdown at 2, for example, the id is the second key of the suit table.
        equipmentGrid.Show(
            bag.GetFilterSortEquipId(suitId, dropdownType.Value, dropdownAttr.Value),
            (cell, piece) => cell.SetData(new Equipment(piece), heroIcon: true)
        );
        // Counts the whole bag, whatever the filters leave in the grid.
        textAmount.Text = $"装备数量\n{bag.equipmentDic.Count}/{bag.size}";
    }

    private void RefreshRing()
    {
        var rings = player.ring.SortRingData();
        // Draws a cell for each place, not just for each ring: a size of 50 with 3 rings gives 3
        // filled cells and 47 cleared ones. The larger number is taken so that rings beyond the
        // size still appear, 53 cells for 53 rings.
        ringGrid.Show(Enumerable.Range(0, Math.Max(player.ring.size, rings.Count)), (cell, place) =>
        {
            if (rings.TryGetValue(place, out var ring))
                cell.SetData(ring, heroIcon: true);
            else
                cell.ClearData();
        });
        textAmount.Text = $"戒指数量\n{rings.Count}/{player.ring.size}";
    }

    // A mail or a code can put an id into the inventory that is no plain item.
    private void RefreshInventory() =>
        itemGrid.Show(
            player
                .inventory.items.Keys.Where(id =>
                    ScriptableSlot.All.GetValueOrDefault((int)id) is ScriptableItem
                )
                .Order(),
            (cell, id) => cell.SetData(player.inventory.GetItem(id))
        );
}
