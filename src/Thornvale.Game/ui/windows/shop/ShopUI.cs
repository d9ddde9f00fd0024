namespace Thornvale.Game;

/// <summary>The shop.</summary>
[UI(UIType.Window)]
public sealed class ShopUI : WindowUI
{
    protected override Node Template() => new();
}
