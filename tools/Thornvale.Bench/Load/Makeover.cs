using System.Diagnostics;
using Thornvale.Game;
using Thornvale.Harness;

namespace Thornvale.Bench;

/// <summary>
/// A round in which every player changes each of its tables, every row where it can, through the commands that
/// a client sends: so that a save writes as much as a save of everything does. What the commands need that a
/// veteran lacks is put into the file before the server starts (<see cref="Stock"/>).
/// </summary>
internal static class Makeover
{
    /// <summary>Players who change at once; the server has taken the commands of each group before the next sends.</summary>
    private const int Group = 100;

    /// <summary>The shop's offers that can be bought once in each of this many rounds a day.</summary>
    private const int ShopRounds = 10;

    /// <summary>A daily quest's worth, which keeps room in the bag for the chests that the players open.</summary>
    private const int Dismantled = 5;

    /// <summary>Enough for each curio to be raised in every round.</summary>
    private const int CurioPieces = 100_000;

    /// <summary>Of each item in a round's mail: more than a round spends, so that no count comes out as it was.</summary>
    private const int GiftAmount = 100;

    private const int FirstMail = 1000;

    private static readonly TimeSpan sweepEvery = TimeSpan.FromSeconds(1);

    /// <summary>
    /// Gives each round a mail for everybody, which brings some of each item that the players hold, and gives the
    /// players' curios the pieces to be raised with. Run while no server holds the players.
    /// </summary>
    public static void Stock(int rounds)
    {
        using var file = Population.OpenFile();
        var items = file.QueryScalars<int>("SELECT DISTINCT id FROM player_inventory ORDER BY id");
        var gifts = string.Join(',', items.Select(id => $"{id}_{GiftAmount}"));
        for (var round = 0; round < rounds; round++)
            file.Execute(
                "INSERT INTO mail (id, isAll, title, info, items, startTime) VALUES (?, 1, ?, ?, ?, ?)",
                FirstMail + round,
                "补给",
                $"第{round + 1}轮的补给。",
                gifts,
                Clock.Present.DateTimeToString()
            );
        file.Execute("UPDATE player_collection SET piece = piece + ?", CurioPieces);
    }

    /// <summary>
    /// Has each player change everything, a group at a time, and waits until the server has done it all. Every
    /// client is polled each second meanwhile, or those that wait their turn would fall silent for longer than the
    /// server keeps a silent connection.
    /// </summary>
    public static void Run(IReadOnlyList<BareClient> clients, int round)
    {
        var sweep = Stopwatch.StartNew();
        foreach (var group in clients.Chunk(Group))
        {
            foreach (var client in group)
            {
                Change(client.Player, round);
                client.Network.Flush();
            }
            new Crowd(group).CatchUp();
            if (sweep.Elapsed < sweepEvery)
                continue;
            foreach (var client in clients)
                client.Network.Poll();
            sweep.Restart();
        }
    }

    /// <param name="player">The client's copy, which tells what can change; the server's follows the commands.</param>
    private static void Change(Player player, int round)
    {
        // The items and the mailbox.
        player.mail.CmdGetReward(FirstMail + round);
        // The player's own row and its scenes.
        PlayerCaller.WinNextStage(player);
        // Toward a daily quest.
        player.hero.CmdDrawHeroCard(1, null);

        foreach (var (id, hero) in player.hero.heroDic)
            if (hero.skillLevel.Index().MinBy(skill => skill.Item) is (var index, < Const.HeroMaxSkillLevel))
                player.hero.CmdUpgradeSkill(id, index);
        var heroes = player.hero.heroDic.Keys.ToList();
        SwapWearers(player.weapon.weaponDic, heroes, player.weapon.CmdEquip);
        SwapWearers(player.pet.petDic, heroes, player.pet.CmdEquip);
        var bag = player.equipment.equipmentDic;
        List<int> spare =
        [
            .. bag
                .Values.Where(piece => piece is { islock: false, hero: Wearing.Nobody })
                .Take(Dismantled)
                .Select(piece => piece.id),
        ];
        player.equipment.CmdDisassembleEquipment(spare);
        foreach (var id in bag.Keys.Except(spare))
            player.equipment.CmdLockEquipment(id);
        foreach (var id in player.ring.ringDic.Keys)
            player.ring.CmdLockRing(id);
        foreach (var id in player.tower.towerDic.Keys)
            player.tower.CmdLockTower(id);
        foreach (var id in player.collection.collectionDic.Keys)
            player.collection.CmdUpgradeCollection(id);

        player.dispatch.CmdRefreshDispatch();
        var buildings = Enum.GetValues<BuildingType>().Where(player.building.CanUpgrade);
        if (buildings.Any())
            player.building.CmdUpgradeBuilding(buildings.First());
        foreach (var offer in ShopCfg.AllItem.Values.Where(offer => offer.dailyAmount >= ShopRounds))
            player.shop.CmdBuy(offer.id, 1);
        player.formation.CmdDrawPet();
        player.formation.CmdSelectNewFormation(round % player.formation.formationList.Count);
        player.gem.CmdAddGemLevel(round % player.gem.gemData.Count);
        player.purchase.CmdExchangeDiamond(1);

        var quests = player.quest.dailyQuestDatas;
        var done = Enumerable.Range(0, quests.Count).Where(quest => player.quest.CanComplete(quests[quest]));
        if (done.Any())
            player.quest.CmdCompleteDailyQuest(done.First());
        player.quest.CmdGetDailyQuestReward();
    }

    /// <summary>
    /// Takes every piece off that is worn, and puts every other on a hero who then wears none: so that each piece
    /// changes once, and the next round undoes it.
    /// </summary>
    private static void SwapWearers<T>(
        IReadOnlyDictionary<int, T> gear,
        List<int> heroes,
        Action<int, int> equip
    )
        where T : IWearable
    {
        var worn = gear.Where(piece => piece.Value.hero != Wearing.Nobody).ToList();
        foreach (var (id, piece) in worn)
            equip(id, piece.hero);
        foreach (var (id, hero) in gear.Keys.Except(worn.Select(piece => piece.Key)).Zip(heroes))
            equip(id, hero);
    }
}
