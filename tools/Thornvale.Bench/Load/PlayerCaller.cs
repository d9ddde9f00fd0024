using Thornvale.Game;
using Thornvale.Harness;

namespace Thornvale.Bench;

/// <summary>A veteran who goes round the commands that players send most, and mirrors what they change.</summary>
internal sealed class PlayerCaller : ICaller
{
    private static readonly Action<Player>[] requests =
    [
        WinNextStage,
        OpenChestOrClearBag,
        player => player.hero.CmdDrawHeroCard(1, null),
        player => player.weapon.CmdDrawWeaponCard(1, null),
        player => player.tower.CmdDrawTower(1),
    ];

    private readonly BareClient client;
    private int turn;

    private PlayerCaller(BareClient client, int turn)
    {
        (this.client, this.turn) = (client, turn);
        client.Network.CallReceived += (call, _) =>
            Answers += call.Name == nameof(Player.TargetVersionEquals) ? 0 : 1;
    }

    public bool IsReady => client.IsLoggedIn;

    public int Answers { get; private set; }

    public static Swarm Swarm(IEnumerable<BareClient> clients) =>
        new(clients.Select((client, index) => new PlayerCaller(client, index)));

    public void Connect(ServerAddress address) => client.Connect(Crowd.Network, address);

    public void Ask() => requests[turn++ % requests.Length](client.Player);

    public void Poll() => client.Network.Poll();

    public void Dispose() => client.Network.Disconnect();

    /// <summary>
    /// As a player does: a chest while the bag has room for its piece, and once it is full, or the chests are
    /// gone, the spare pieces of the lowest rarity that has any. The server answers neither an opening into a
    /// full bag nor one without a chest, and the bench counts answers: one missing would make each of this
    /// player's later replies seem a second late.
    /// </summary>
    public static void OpenChestOrClearBag(Player player)
    {
        if (player.chest.ClientOpenChest(rarity: (int)Rarity.史诗, amount: 1))
            return;
        var lowest = Enum.GetValues<Rarity>()
            .FirstOrDefault(rarity => player.equipment.SpareUpTo((int)rarity) is [_, ..]);
        player.equipment.ClientDisassembleEquipments((int)lowest);
    }

    public static void WinNextStage(Player player)
    {
        var stage = player.ClearedLevel(0) + 1;
        player.CmdStartLevel(LevelType.普通模式, 0, stage);
        player.CmdWin(LevelType.普通模式, 0, stage);
    }
}
