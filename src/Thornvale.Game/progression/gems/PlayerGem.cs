namespace Thornvale.Game;

/// <summary>The player's gems.</summary>
public sealed partial class PlayerGem : PlayerComponent
{
    [Synced]
    public partial int dailyBattle { get; set; }

    public void InitGem() { }

    public void RefreshGem() => dailyBattle = 0;
}
