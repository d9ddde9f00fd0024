namespace Thornvale.Game;

/// <summary>The shared market.</summary>
[UI(UIType.Window)]
public sealed class MarketUI : WindowUI
{
    protected override Node Template() => new();
}
