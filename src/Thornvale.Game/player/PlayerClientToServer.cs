namespace Thornvale.Game;

/// <summary>The few settings that travel the other way: the owning client writes them for the server.</summary>
public sealed partial class PlayerClientToServer : PlayerComponent
{
    /// <summary>As a threshold: nothing is dismantled on arrival.</summary>
    public const int Off = -1;

    // Off until the client says otherwise, or gear granted before that would be lost.
    public PlayerClientToServer() => autoEquipment = autoRing = Off;

    /// <summary>The lineup as JSON. The server does not read it.</summary>
    [Synced]
    public partial string? battleHeroData { get; set; }

    /// <summary>The rarity up to which new equipment is turned into pieces at once.</summary>
    [Synced]
    public partial int autoEquipment { get; set; }

    /// <summary>The same for rings.</summary>
    [Synced]
    public partial int autoRing { get; set; }

    protected override bool IsWrittenByClient => true;
}
