namespace Thornvale.Game;

/// <summary>Buys energy.</summary>
[UI(UIType.Window)]
public sealed class AddEnergyUI : WindowUI
{
    protected override Node Template() => new();
}
