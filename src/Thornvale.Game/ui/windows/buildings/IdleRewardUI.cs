namespace Thornvale.Game;

/// <summary>The buildings and what they have produced.</summary>
[UI(UIType.Window)]
public sealed class IdleRewardUI : WindowUI
{
    protected override Node Template() => new();
}
