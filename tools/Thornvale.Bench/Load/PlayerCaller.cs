using Thornvale.Game;
using Thornvale.Harness;

namespace Thornvale.Bench;

/// <summary>A veteran who goes round the commands that players send most, and mirrors what they change.</summary>
internal sealed class PlayerCaller : ICaller
{
    private static readonly Action<Player>[] requests =
    [
        WinNextStage,
        player => player.chest.CmdOpenChest(rarity: 3, amount: 1),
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

    public static void WinNextStage(Player player)
    {
        var stage = player.ClearedLevel(0) + 1;
        player.CmdStartLevel(LevelType.普通模式, 0, stage);
        player.CmdWin(LevelType.普通模式, 0, stage);
    }
}
