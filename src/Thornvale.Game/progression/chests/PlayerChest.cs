namespace Thornvale.Game;

/// <summary>The player's chests.</summary>
public sealed partial class PlayerChest : PlayerComponent
{
    [Synced]
    public partial int chestCount { get; set; }
}
