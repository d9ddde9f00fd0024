namespace Thornvale.Game;

/// <summary>The bag.</summary>
[UI(UIType.Window)]
public sealed class EquipmentUI : WindowUI
{
    protected override Node Template() => new();
}
