/*
 * Lets the player aim a chest before opening it. The window data is the chest's rarity, and the
 * dropdowns give the suit, the place and the main attribute. Refresh turns these into numbers once
 * and hands the same ones to the cost and to the open request, so the price shown belongs to what
 * the button asks for. A new choice in a dropdown calls Refresh again, and the inventory is
 * followed as well.
 */
namespace Thornvale.Game;

/// <summary>Opens one chest for a chosen suit, and maybe a chosen place, at a price in honour coins.</summary>
[UI(UIType.Window)]
public sealed class TargetChestUI : WindowUI
{
    private const string LeftToChance = "未定向";

    private readonly ItemShowcase ItemSlot = new();

    // A suit that no chest drops has neither a group to draw from nor a coin to pay with.
    private readonly Dropdown dropdownSuit = new([
        .. EquipmentUI.SuitNames.Take(EquipmentCfg.AllEquipment.Count),
    ]);
    /// <summary>
    /// The leading entry leaves the place to chance; it is the reason why Refresh subtracts one.
    /// </summary>
    private readonly Dropdown dropdownType = new([LeftToChance, .. Enum.GetNames<EquipmentType>()]);
    private readonly Dropdown dropdownAttr = new(LeftToChance);
    private readonly SuitPreview preview = new();
    private readonly ConsumeSlot consume = new();
    private readonly Button btnOpen = new("开启", Theme.Primary.Large);

    public override void Refresh()
    {
        var rarity = GetData<int>();
        // The suit list has no entry for chance, so its position is used as it is. The other two
        // are shifted by one: positions 2, 1 and 0 become suit 2, type 0 (the first place) and
        // attr -1 (left to chance).
        var (suit, type, attr) = (dropdownSuit.Value, dropdownType.Value - 1, dropdownAttr.Value - 1);
        var chest = player.inventory.GetItem(PlayerChest.ChestOf(rarity));
        ItemSlot.slot.SetData(chest);
        ItemSlot.SetName(chest.itemName, chest.color);
        // The position serves directly as an index, which stays in range because the dropdown
        // offers no more suits than AllEquipment has.
        preview.SetData(EquipmentCfg.AllEquipment[suit], type, (Rarity)rarity);
        consume.SetData(PlayerChest.TargetChestConsume(rarity, suit, type, attr));
        // The action captures the numbers worked out above, so it must be set again at each
        // Refresh, or the button would open the chest for an earlier choice.
        btnOpen.SetListener(() => player.chest.ClientOpenTargetChest(rarity, suit, type, attr));
    }

    protected override Node Template() =>
        new Dialog("定向开启", help: "Help_TargetChest")
        {
            ItemSlot,
            new Column(gap: 12)
            {
                new Row
                {
                    Choice("套装", dropdownSuit),
                    Choice("部位", dropdownType),
                    Choice("主属性", dropdownAttr),
                },
                preview,
            }.AsCard(),
            new Row(gap: 24) { consume, btnOpen },
        };

    protected internal override void Initialize()
    {
        Follow(player.inventory.items);
        foreach (var dropdown in new[] { dropdownSuit, dropdownType, dropdownAttr })
            dropdown.SetListener(_ => Refresh());
    }

    private static Column Choice(string caption, Dropdown dropdown) =>
        new Column(gap: 2) { new Label(caption, Theme.Quiet), dropdown }.Grow();
}
