namespace Thornvale.Game;

/// <summary>Exchanges diamonds.</summary>
[UI(UIType.Window)]
public sealed class ExchangeDiamondUI : WindowUI
{
    protected override Node Template() => new();
}
