namespace Thornvale.Game;

/// <summary>Rewards for adverts.</summary>
[UI(UIType.Window)]
public sealed class AdvertiseUI : WindowUI
{
    protected override Node Template() => new();
}
