namespace Thornvale.Game;

/// <summary>The three gift cards.</summary>
[UI(UIType.Window)]
public sealed class GiftPackUI : WindowUI
{
    protected override Node Template() => new();
}
