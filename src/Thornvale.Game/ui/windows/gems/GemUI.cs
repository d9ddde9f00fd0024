namespace Thornvale.Game;

/// <summary>The gems.</summary>
[UI(UIType.Window)]
public sealed class GemUI : WindowUI
{
    protected override Node Template() => new();
}
