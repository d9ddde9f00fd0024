namespace Thornvale.Game;

[UI(UIType.Window)]
public sealed class ItemInfoUI : WindowUI
{
    public static void ShowItemInfo(int id) => UIMgr.Show<ItemInfoUI>((ItemId)id);

    protected override Node Template() => new Dialog("物品");
}
