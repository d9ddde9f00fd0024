namespace Thornvale.Game;

/// <summary>The player's rings.</summary>
public sealed partial class PlayerRing : PlayerComponent
{
    [Synced]
    public partial int ringCount { get; set; }

    public bool canAdd => true;

    public RewardData RewardRing(ScriptableRing ring, int level) => new((ItemId)ring.id, ++ringCount);
}
