using SQLite;
using Thornvale.Game;

namespace Thornvale.Harness;

/// <summary>One life of the server in a <see cref="CrashTrial"/>: what each player had, did and was told.</summary>
internal sealed class CrashRound : IDisposable
{
    private const int Newcomers = 10;

    private static readonly RewardData gift = new(ItemId.Wood, 7);

    private readonly Crowd crowd;
    private readonly Random random;
    private readonly List<Fate> fates;
    private readonly List<BareClient> newcomers;
    private readonly HashSet<BareClient> welcomed = [];
    private Task? bulkSave;

    /// <summary>Has every veteran change many tables' worth of state, none of it saved yet.</summary>
    public CrashRound(Crowd veterans, Random random)
    {
        this.random = random;
        var old = veterans.Members.ConvertAll(member => Holdings.Of(member.Player));
        veterans.Members.ForEach(member => Play(member.Player));
        veterans.CatchUp();

        var deeds = Enum.GetValues<Deed>();
        fates =
        [
            .. veterans.Members.Select((member, i) => new Fate(member, deeds[i % deeds.Length], old[i])),
        ];
        newcomers = [.. Enumerable.Range(0, Newcomers).Select(_ => new BareClient("新人"))];
        crowd = new Crowd([.. veterans.Members, .. newcomers]);

        using var file = Population.OpenFile();
        file.InsertAll(With(Deed.Redeems).Select(fate => fate.Coupon));
    }

    private enum Deed
    {
        /// <summary>Is stored only by the bulk save.</summary>
        Stays,
        Leaves,
        Redeems,
    }

    public bool IsOver =>
        bulkSave is { IsCompleted: true }
        && welcomed.Count == Newcomers
        && With(Deed.Redeems).All(fate => fate.WasToldOfGift);

    /// <summary>Sets everything off at once, in a random order, and listens until it is over or time is up.</summary>
    public void Rush(ServerProcess server, Func<bool> until)
    {
        bulkSave = server.WhenLogged(" player(s)");
        foreach (var newcomer in newcomers)
        {
            newcomer.Network.PlayerSpawned += _ => welcomed.Add(newcomer);
            newcomer.Connect(Crowd.Network, server.Address);
        }
        foreach (var fate in fates.OrderBy(_ => random.Next()))
            fate.Act(isAdministrator: fate == fates[0]);
        crowd.Await(() => IsOver || until());
    }

    /// <summary>To be called when the veterans have logged in to the next server.</summary>
    public void Judge(Tally tally)
    {
        using var file = Population.OpenFile();
        var integrity = file.ExecuteScalar<string>("PRAGMA integrity_check");
        tally.Require(integrity == "ok", $"integrity_check: {integrity}");

        foreach (var fate in fates)
            fate.Judge(tally, isCodeUsed: file.Find<CouponRow>(fate.Coupon.key) is { uid: not 0 });

        var stored = With(Deed.Stays).Select(fate => fate.IsNew).Distinct().ToList();
        tally.Require(stored.Count == 1, "The bulk save stored some players and not others.");
        tally.Require(stored[0] || bulkSave is { IsCompleted: false }, "A bulk save was logged, and lost.");
        tally.Count(stored[0] ? "bulk saves kept" : "bulk saves not kept");

        foreach (var newcomer in newcomers)
            JudgeNewcomer(tally, file, newcomer);
    }

    public void Dispose() => crowd.Dispose();

    private static void Play(Player player)
    {
        player.hero.CmdDrawHeroCard(1, null);
        player.weapon.CmdDrawWeaponCard(1, null);
        player.chest.CmdOpenChest(0, 1);
        player.equipment.CmdLockEquipment(player.equipment.equipmentDic.Keys.First());
        player.ring.CmdLockRing(player.ring.ringDic.Keys.First());
        player.tower.CmdDrawTower(1);
    }

    /// <summary>The tables in which an account has rows.</summary>
    private static IEnumerable<string> TablesOf(SQLiteConnection file, int uid) =>
        from type in Population.RowTypes
        let table = file.GetMapping(type).TableName
        where file.ExecuteScalar<bool>($"SELECT EXISTS (SELECT 1 FROM {table} WHERE UID=?)", uid)
        select table;

    private void JudgeNewcomer(Tally tally, SQLiteConnection file, BareClient newcomer)
    {
        const string Query = "SELECT * FROM account WHERE TapOpenid=?";
        if (file.FindWithQuery<AccountRow>(Query, newcomer.Request.TapOpenid) is not { } account)
        {
            tally.Require(!welcomed.Contains(newcomer), "An account that had entered the game is gone.");
            tally.Count("first logins not kept");
            return;
        }

        // The first newcomer of all came in the rush that was not cut short.
        var model = fates.Max(fate => fate.Client.Player.UID) + 1;
        var isWhole = TablesOf(file, account.UID).SequenceEqual(TablesOf(file, model));
        tally.Require(isWhole, $"Account {account.UID} has half a player.");
        tally.Count("first logins kept");
    }

    private IEnumerable<Fate> With(Deed deed) => fates.Where(fate => fate.Deed == deed);

    private sealed class Fate(BareClient client, Deed deed, Holdings old)
    {
        private readonly Holdings played = Holdings.Of(client.Player);
        private readonly Holdings gifted = Holdings.Of(client.Player, gift);
        private readonly PlayerPurchase purchase = client.Player.purchase;
        private readonly int pointsBefore = client.Player.purchase.vipPoints;

        public BareClient Client => client;

        public Deed Deed => deed;

        public CouponRow Coupon { get; } =
            new()
            {
                key = $"{Guid.NewGuid()}",
                items = $"{gift.id}_{gift.amount}",
                vipPoint = gift.amount,
            };

        public bool WasToldOfGift => purchase.vipPoints > pointsBefore;

        public bool IsNew => Holdings.Of(client.Player) != old;

        public void Act(bool isAdministrator)
        {
            if (isAdministrator)
                client.Player.CmdSaveAll();
            else if (deed == Deed.Redeems)
                client.Player.CmdEnterCoupon(Coupon.key);
            else if (deed == Deed.Leaves)
                client.Network.Disconnect();
            client.Network.Flush();
        }

        public void Judge(Tally tally, bool isCodeUsed)
        {
            var (uid, found) = (client.Player.UID, Holdings.Of(client.Player));
            tally.Require(played != old, $"Player {uid} changed nothing, and so shows nothing.");
            tally.Require(found == old || found == played || found == gifted, $"Player {uid} is half saved.");
            tally.Require(isCodeUsed == (found == gifted), $"The code and the rewards of {uid} disagree.");
            tally.Require(isCodeUsed || !WasToldOfGift, $"Player {uid} saw rewards that were not kept.");
            tally.Count(IsNew ? "players wholly new" : "players wholly old");
            if (deed == Deed.Redeems)
                tally.Count(isCodeUsed ? "codes used, rewards kept" : "codes unused, no rewards");
        }
    }
}
