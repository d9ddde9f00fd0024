namespace Thornvale.Game;

[UI(UIType.Window)]
public sealed class CollectionInfoUI : WindowUI
{
    protected override Node Template() => new Dialog("收藏品");
}
