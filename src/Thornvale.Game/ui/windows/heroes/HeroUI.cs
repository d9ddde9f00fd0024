namespace Thornvale.Game;

/// <summary>The list of heroes.</summary>
[UI(UIType.Window)]
public sealed class HeroUI : WindowUI
{
    protected override Node Template() => new();
}
