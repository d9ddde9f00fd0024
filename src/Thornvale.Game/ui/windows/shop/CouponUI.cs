namespace Thornvale.Game;

/// <summary>Takes a redeem code.</summary>
[UI(UIType.Window)]
public sealed class CouponUI : WindowUI
{
    protected override Node Template() => new();
}
