namespace Thornvale.Game;

/// <summary>Opens one chest for a chosen suit, and maybe a chosen place, at a price in honour coins.</summary>
[UI(UIType.Window)]
public sealed class TargetChestUI : WindowUI
{
    private const string LeftToChance = "未定向";

    private readonly ItemSlot ItemSlot = new(108);
    private readonly Showcase showcase;

    // A suit that no chest drops has neither a group to draw from nor a coin to pay with.
    private readonly Dropdown dropdownSuit = new([
        .. EquipmentUI.SuitNames.Take(EquipmentCfg.AllEquipment.Count),
    ]);
    private readonly Dropdown dropdownType = new([LeftToChance, .. Enum.GetNames<EquipmentType>()]);
    private readonly Dropdown dropdownAttr = new(LeftToChance);
    private readonly ConsumeSlot consume = new();
    private readonly Button btnOpen = new("开启", Theme.Primary.Large);

    public TargetChestUI() => showcase = new Showcase(ItemSlot);

    public override void Refresh()
    {
        var rarity = GetData<int>();
        var (suit, type, attr) = (dropdownSuit.Value, dropdownType.Value - 1, dropdownAttr.Value - 1);
        var chest = player.inventory.GetItem(PlayerChest.ChestOf(rarity));
        ItemSlot.SetData(chest);
        showcase.Glow = chest.color;
        consume.SetData(PlayerChest.TargetChestConsume(rarity, suit, type, attr));
        btnOpen.SetListener(() => player.chest.ClientOpenTargetChest(rarity, suit, type, attr));
    }

    protected override Node Template() =>
        new Dialog("定向开箱", Dialog.Narrow, help: "Help_TargetChest")
        {
            showcase,
            new Column
            {
                Choice("套装", dropdownSuit),
                Choice("部位", dropdownType),
                Choice("主属性", dropdownAttr),
            }.AsCard(),
            consume,
            new Row { btnOpen },
        };

    protected internal override void Initialize()
    {
        Follow(player.inventory.items);
        foreach (var dropdown in new[] { dropdownSuit, dropdownType, dropdownAttr })
            dropdown.SetListener(_ => Refresh());
    }

    private static Row Choice(string caption, Dropdown dropdown) =>
        new() { new Label(caption, Theme.Strong, Fit.Start).Sized(width: 90), dropdown.Grow() };
}
