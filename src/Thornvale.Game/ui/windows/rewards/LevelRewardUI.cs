namespace Thornvale.Game;

/// <summary>The reward for each player level.</summary>
[UI(UIType.Window)]
public sealed class LevelRewardUI : WindowUI
{
    public int selectLevel { get; set; }

    protected override Node Template() => new();
}
