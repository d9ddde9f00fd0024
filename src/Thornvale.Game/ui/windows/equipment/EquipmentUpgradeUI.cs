namespace Thornvale.Game;

/// <summary>Upgrades a piece of equipment.</summary>
[UI(UIType.Window)]
public sealed class EquipmentUpgradeUI : WindowUI
{
    public static void targetRefresh(int position, int value) { }

    protected override Node Template() => new();
}
