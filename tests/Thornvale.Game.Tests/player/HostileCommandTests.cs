/*
 * Finds the game assembly's commands by reflection and sends each from the client with the cross
 * product of extreme argument values, in one run for a poor player and in another for a rich one.
 * Around each call the server's holdings are summed into a dictionary. A logged error, a negative
 * count, or a rise in one holding with no fall in another fails the test. State carries over from
 * call to call: the rich player is refilled once per command, and free gifts have to be used up
 * before the first count.
 */
namespace Thornvale.Game.Tests;

/// <summary>Sends every registered command with arguments that no honest client would.</summary>
public sealed class HostileCommandTests : PlayerTest
{
    /// <summary>
    /// High enough to pay with, yet 1,147,483,647 below int.MaxValue, so ordinary gains still fit
    /// while a hostile amount can push the count past the end.
    /// </summary>
    private const int Fortune = 1_000_000_000;

    // Besides the extremes: ids that exist, so that a hostile second argument gets past the first.
    private static readonly int[] numbers =
    [
        0,
        -1,
        int.MinValue,
        int.MaxValue,
        9999,
        1,
        101,
        (int)ItemId.Weapon_1,
    ];

    /// <summary>
    /// Read from the assembly, so a new command is tested without a change here, unless it takes a
    /// parameter type that Values does not know, which throws.
    /// </summary>
    private static IEnumerable<RemoteCall> Commands =>
        RemoteCalls.In(typeof(Player).Assembly).Where(call => call.Kind == CallKind.Command);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void No_command_throws_leaves_a_negative_count_or_gives_anything_unpaid(bool rich)
    {
        ClaimEverythingFree();
        // With rich false nothing refills these, so whatever costs items or energy has to be
        // refused there, whatever its arguments.
        Server.inventory.items.Clear();
        Server.energy = 0;

        foreach (var command in Commands)
        {
            // An earlier command may have spent or taken apart what this one needs, so the refill
            // comes before each command. The combinations of one command share what is left.
            if (rich)
                Enrich();
            foreach (var arguments in Combinations(command.ParameterTypes))
            {
                // Counted anew for each combination, so that a rise or fall belongs to a single
                // call.
                var before = Holdings();
                Send(command, arguments);
                var after = Holdings();

                var faults = Rig.TakeErrors();
                faults.AddRange(
                    after.Where(held => held.Value < 0).Select(held => $"{held.Key} is negative")
                );
                // Above(before, after) lists what fell. One fall excuses the rises of the same
                // call: gold from 10 to 5 with diamonds from 0 to 3 passes, but diamonds from 0 to
                // 3 alone is a fault.
                if (!Above(before, after).Any())
                    faults.AddRange(Above(after, before).Select(gain => $"{gain} was not paid for"));
                if (faults.Count > 0)
                    Assert.Fail(
                        $"{command} with ({string.Join(", ", arguments)}): {string.Join('\n', faults)}"
                    );
            }
        }
        Assert.NotNull(Server.Connection);
    }

    /// <summary>
    /// Extends each argument list by each value of the next type. The seed is one empty list, so a
    /// command without parameters is still sent once; (bool, long) gives 2 × 4 = 8 lists.
    /// </summary>
    private static IEnumerable<object?[]> Combinations(IEnumerable<Type> types) =>
        types.Aggregate(
            (IEnumerable<object?[]>)
                [
                    [],
                ],
            (heads, type) => heads.SelectMany(_ => Values(type), (head, value) => (object?[])[.. head, value])
        );

    /// <summary>
    /// An enum gets the eight numbers plus 2 and 3, whether or not they are defined members. An
    /// unlisted type throws, so that a command cannot be skipped unnoticed.
    /// </summary>
    private static IEnumerable<object?> Values(Type type) =>
        type switch
        {
            { IsEnum: true } => numbers
                .Append(2)
                .Append(3)
                .Select(object? (number) => Enum.ToObject(type, number)),
            _ when type == typeof(int) => numbers.Cast<object?>(),
            _ when type == typeof(long) => [0L, -1L, long.MinValue, long.MaxValue],
            _ when type == typeof(bool) => [false, true],
            _ when type == typeof(string) => new[] { null, "", "' OR 1=1 --" },
            _ when type == typeof(IReadOnlyList<int>) => new[] { null, [], [1, 1, 2, 2], numbers },
            _ => throw new NotSupportedException($"No hostile values for {type}."),
        };

    /// <summary>
    /// A key missing from the second dictionary counts as 0, so an item that first appears with 5
    /// is a gain, and one that was removed altogether is a fall.
    /// </summary>
    private static IEnumerable<object> Above(
        Dictionary<object, long> these,
        Dictionary<object, long> those
    ) => these.Where(held => held.Value > those.GetValueOrDefault(held.Key)).Select(held => held.Key);

    /// <summary>Gifts are free by design, so they are used up before anything is counted.</summary>
    private void ClaimEverythingFree()
    {
        // The level has to be set first, because the next line copies it to mark the level rewards
        // as claimed.
        Rig.SetLevel(60);
        Server.level.rewardProgress = Server.level.current;
        Server.quest.currentId = QuestCfg.Get.Count;
        Server.purchase.weekSignIn = Server.loginDays;
        Server.purchase.dailyADCount = Const.maxDailyAD;
        Server.purchase.freeGet = Server.purchase.monthGet = Server.purchase.foreverGet = true;
        // Sets all bits of the mask, so that each daily box counts as taken.
        Server.quest.dailyQuestRewardGetFlag = ~0;
        Server.building.dailyReward = true;
        Server.gem.dailyGem = 0;
        Server.gem.dailyBattle = Const.dailyGemBattle;
    }

    /// <summary>
    /// Assigns the amounts instead of adding to them, so repeated refills do not pile up towards an
    /// overflow.
    /// </summary>
    private void Enrich()
    {
        foreach (var item in ScriptableSlot.All.Values.OfType<ScriptableItem>())
            Server.inventory.items[(ItemId)item.id] = Fortune;
        Server.energy = Player.maxEnergy;
        Server.chest.coin = Fortune;
        Server.shop.RefreshShop();
        foreach (var id in MarketCfg.All.Keys)
            MarketMgr.I!.marketData[id] = new MarketData(id, Fortune, Fortune);

        // Fresh gear under the low serial numbers that the arguments name.
        Server.equipment.equipmentDic.Clear();
        Server.ring.ringDic.Clear();
        // Clearing the dictionaries is not enough: the counters must restart too, or the new
        // pieces would not get the low numbers again.
        Server.equipment.equipmentCount = Server.ring.ringCount = 0;
        for (var piece = 0; piece < 2; piece++)
        {
            Server.equipment.RewardEquipment(rarity: 2);
            Server.ring.RewardRing(SceneCfg.AllScene[0].ring, level: 10);
        }
    }

    private void Send(RemoteCall command, object?[] arguments)
    {
        // Goes through the client's component, as a real request would. Single requires exactly
        // one component of that exact type, and GetMethod finds public methods and throws if the
        // name is overloaded.
        var component = Local.NetworkObject!.Components.Single(part => part.GetType() == command.Component);
        command.Component.GetMethod(command.Name)!.Invoke(component, arguments);
        Rig.Settle();
    }

    /// <summary>Everything of worth that the server credits the player with.</summary>
    private Dictionary<object, long> Holdings() =>
        new(Server.inventory.items.Select(item => KeyValuePair.Create<object, long>(item.Key, item.Value)))
        {
            // Levels, stars and strength are counted besides numbers of things, so an upgrade is a
            // gain that needs a payment, and taking equipment apart is a fall that pays for what
            // comes back.
            ["energy"] = Server.energy,
            ["experience"] = Server.level.experience,
            ["chest points"] = Server.chest.coin,
            ["heroes"] = Server.hero.heroDic.Values.Sum(hero =>
                hero.level + hero.star + hero.attribute + hero.skillLevel.Sum()
            ),
            ["hero pieces"] = Server.hero.heroDic.Values.Sum(hero => hero.piece),
            ["weapons"] = Server.weapon.weaponDic.Values.Sum(weapon => weapon.level + weapon.star),
            ["weapon pieces"] = Server.weapon.weaponDic.Values.Sum(weapon => weapon.piece),
            ["equipment"] = Server.equipment.equipmentDic.Values.Sum(piece => piece.strength),
            ["rings"] = Server.ring.ringDic.Count,
            ["pets"] = Server.pet.petDic.Count,
            ["drawn pet"] = Server.pet.newPet.petId,
            ["buildings"] = Server.building.buildingDic.Values.Sum(building => building.level),
            ["gems"] = Server.gem.gemData.Sum(gem => gem.level),
            ["towers"] = Server.tower.towerDic.Values.Sum(tower => tower.level),
            ["tower pieces"] = Server.tower.towerDic.Values.Sum(tower => tower.piece),
            ["collections"] = Server.collection.collectionDic.Values.Sum(collection => collection.level),
            ["collection pieces"] = Server.collection.collectionDic.Values.Sum(collection =>
                collection.piece
            ),
        };
}
