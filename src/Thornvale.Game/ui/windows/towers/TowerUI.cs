namespace Thornvale.Game;

/// <summary>The towers.</summary>
[UI(UIType.Window)]
public sealed class TowerUI : WindowUI
{
    protected override Node Template() => new();
}
