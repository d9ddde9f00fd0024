namespace Thornvale.Game;

/// <summary>Opens a chest for a chosen piece.</summary>
[UI(UIType.Window)]
public sealed class TargetChestUI : WindowUI
{
    protected override Node Template() => new();
}
