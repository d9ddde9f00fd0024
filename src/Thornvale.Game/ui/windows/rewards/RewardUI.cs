namespace Thornvale.Game;

/// <summary>Shows what was just gained.</summary>
[UI(UIType.Window)]
public sealed class RewardUI : WindowUI
{
    public static void ShowReward(IReadOnlyList<RewardData> rewards, Action? closeAction = null) { }

    public static void ShowReward(RewardData reward, Action? closeAction = null) =>
        ShowReward([reward], closeAction);

    protected override Node Template() => new();
}
