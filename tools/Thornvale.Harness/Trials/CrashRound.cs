using Thornvale.Game;

namespace Thornvale.Harness;

/// <summary>One life of the server in a <see cref="CrashTrial"/>: what each player had, did and was told.</summary>
internal sealed class CrashRound : IDisposable
{
    private const int Newcomers = 10;

    private readonly ServerProcess server;
    private readonly Crowd crowd;
    private readonly Random random;
    private readonly List<Fate> fates;
    private readonly List<Newcomer> newcomers;
    private readonly Storm storm;
    private Task? bulkSave;

    /// <summary>Has every veteran change many tables' worth of state, none of it saved yet.</summary>
    /// <param name="storm">Offline, to log in during the rush.</param>
    public CrashRound(ServerProcess server, Crowd veterans, Storm storm, Random random)
    {
        (this.server, this.storm, this.random) = (server, storm, random);
        var old = veterans.Members.ConvertAll(member => Holdings.Of(member.Player));
        veterans.Members.ForEach(member => Play(member.Player));
        veterans.CatchUp();

        var deeds = Enum.GetValues<Deed>();
        fates =
        [
            .. veterans.Members.Select((member, i) => new Fate(member, deeds[i % deeds.Length], old[i])),
        ];
        newcomers = [.. Enumerable.Range(0, Newcomers).Select(_ => new Newcomer(server.Address))];
        crowd = new Crowd([
            .. veterans.Members,
            .. newcomers.Select(newcomer => newcomer.Client),
            .. storm.Members,
        ]);
        crowd.Await(() => newcomers.TrueForAll(newcomer => newcomer.IsAtTheDoor));

        using var file = Population.OpenFile();
        file.InsertAll(With(Deed.Redeems).Select(fate => fate.Coupon));
    }

    public bool IsOver =>
        bulkSave is { IsCompleted: true }
        && newcomers.TrueForAll(newcomer => newcomer.WasLetIn)
        && With(Deed.Redeems).All(fate => fate.WasToldOfGift)
        && storm.IsOver;

    /// <summary>Whether the bulk save has been asked for and its end is not logged yet.</summary>
    public bool IsSaving => bulkSave is { IsCompleted: false };

    /// <summary>Sets everything off at once, in a random order, and listens until it is over or time is up.</summary>
    public void Rush(Func<bool> until)
    {
        bulkSave = server.WhenLogged(" player(s)");
        Action[] deeds =
        [
            // The first veteran, who stays, is the administrator.
            fates[0].SaveAll,
            .. fates.Select(fate => (Action)fate.Act),
            .. newcomers.Select(newcomer => (Action)newcomer.Enter),
            () => storm.Begin(server),
        ];
        random.Shuffle(deeds);
        foreach (var deed in deeds)
            deed();
        crowd.Await(() =>
        {
            storm.Step();
            return IsOver || until();
        });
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

        // The first account after the veterans' was made in the rush that was not cut short.
        var model = Math.Max(fates.Max(fate => fate.UID), storm.LastUID) + 1;
        newcomers.ForEach(newcomer => newcomer.Judge(tally, file, model));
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

    private IEnumerable<Fate> With(Deed deed) => fates.Where(fate => fate.Deed == deed);
}
