namespace Thornvale.Game;

/// <summary>
/// One logged-in player: the server holds the authority, the owning client a copy. It links one component
/// for each feature, so that every feature reaches every other through it.
/// </summary>
public sealed partial class Player : PlayerComponent
{
    private Player() { }

    public PlayerLevel level { get; } = new();
    public PlayerHero hero { get; } = new();
    public override PlayerInventory inventory { get; } = new();
    public PlayerEquipment equipment { get; } = new();
    public PlayerChest chest { get; } = new();
    public PlayerClientToServer clientToServer { get; } = new();
    public PlayerQuest quest { get; } = new();
    public PlayerWeapon weapon { get; } = new();
    public PlayerMail mail { get; } = new();
    public PlayerPurchase purchase { get; } = new();
    public PlayerCollection collection { get; } = new();
    public PlayerDispatch dispatch { get; } = new();
    public PlayerRing ring { get; } = new();
    public PlayerBuilding building { get; } = new();
    public PlayerShop shop { get; } = new();
    public PlayerPet pet { get; } = new();
    public PlayerFormation formation { get; } = new();
    public PlayerGem gem { get; } = new();
    public PlayerTower tower { get; } = new();

    [Synced]
    public partial int UID { get; set; }

    [Synced]
    public partial string? playerName { get; set; }

    [Synced(OnChange = nameof(RefreshEnergy))]
    public partial int energy { get; set; }

    /// <summary>Energy bought with diamonds today.</summary>
    [Synced]
    public partial int dailyEnergy { get; set; }

    /// <summary>Normal levels won.</summary>
    [Synced]
    public partial int playNormalCount { get; set; }

    /// <summary>Days with a login.</summary>
    [Synced]
    public partial int loginDays { get; set; }

    [Synced]
    public partial Notice notice { get; set; }

    /// <summary>The server's record as of this player's last load or fight, with the player's own daily count.</summary>
    [Synced]
    public partial TrainingDummyData trainingDummyData { get; set; }

    /// <summary>By scene, the highest normal level cleared.</summary>
    public SyncedList<int> sceneLevel { get; } = new();

    /// <summary>An empty player object, for the database or the server's state to fill.</summary>
    public static NetworkObject Create()
    {
        var player = new Player();
        return new NetworkObject(
            player,
            player.level,
            player.hero,
            player.inventory,
            player.equipment,
            player.chest,
            player.clientToServer,
            player.quest,
            player.weapon,
            player.mail,
            player.purchase,
            player.collection,
            player.dispatch,
            player.ring,
            player.building,
            player.shop,
            player.pet,
            player.formation,
            player.gem,
            player.tower
        );
    }

    [TargetRpc]
    public partial void TargetVersionEquals(string serverVersion);
}
