namespace Thornvale.Game;

/// <summary>The VIP tiers.</summary>
[UI(UIType.Window)]
public sealed class VipRewardUI : WindowUI
{
    public int selectDay { get; set; }

    protected override Node Template() => new();
}
