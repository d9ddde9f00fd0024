namespace Thornvale.Game;

[UI(UIType.Window)]
public sealed class TowerInfoUI : WindowUI
{
    protected override Node Template() => new Dialog("防御塔");
}
