namespace Thornvale.Game;

/// <summary>The player's collection.</summary>
[UI(UIType.Window)]
public sealed class CollectionUI : WindowUI
{
    protected override Node Template() => new();
}
