/*
 * Holds the byte layout of the synchronised components and of the records sent over the network
 * against two tables written by hand. For each member in turn, Encode builds the bytes in which
 * only that member is set, the code under test decodes them, and SetMembers reports which member
 * of the object received the value. AssertLayout does this for both tables and also writes the
 * object back to compare the bytes. Components have a second form, a change that starts with a bit
 * mask, which their test checks field by field.
 */
using System.Collections;
using System.Reflection;

namespace Thornvale.Game.Tests;

/// <summary>
/// Fields and records travel in the order of their declaration, so moving a line changes the protocol. These
/// tests spell the order out, send bytes in which one member is set, and see where its value arrives.
/// </summary>
public sealed class WireLayoutTests
{
    // A member is an int or an enumeration unless its type follows a colon.
    private static readonly OrderedDictionary<Type, string> components = new()
    {
        [typeof(Player)] =
            "UID playerName:string energy dailyEnergy playNormalCount loginDays notice:Notice "
            + "trainingDummyData:TrainingDummyData",
        [typeof(PlayerLevel)] = "current experience:long rewardProgress",
        [typeof(PlayerHero)] = "cardAll",
        [typeof(PlayerInventory)] = "",
        [typeof(PlayerEquipment)] = "equipmentCount",
        [typeof(PlayerChest)] = "chestCount rewardCount coin",
        [typeof(PlayerClientToServer)] = "battleHeroData:string autoEquipment autoRing",
        [typeof(PlayerQuest)] = "currentId startProgress dailyQuestProgress dailyQuestRewardGetFlag",
        [typeof(PlayerWeapon)] = "cardAll",
        [typeof(PlayerMail)] = "",
        [typeof(PlayerPurchase)] =
            "vipPoints vipReward monthCard foreverCard freeGet:bool monthGet:bool foreverGet:bool "
            + "exDiamond adCold ADCount dailyADCount weekSignIn dailyProfiteer",
        [typeof(PlayerCollection)] = "",
        [typeof(PlayerDispatch)] = "dispatchCount",
        [typeof(PlayerRing)] = "ringCount",
        [typeof(PlayerBuilding)] = "lastReward dailyReward:bool",
        [typeof(PlayerShop)] = "dailyMarket",
        [typeof(PlayerPet)] = "petLevel _petExp newPet:PetData",
        [typeof(PlayerFormation)] = "newFormation:FormationData",
        [typeof(PlayerGem)] = "dailyGem dailyBattle",
        [typeof(PlayerTower)] = "",
    };

    /// <summary>
    /// Nested types are looked up here, by short name when encoding and by run-time type when
    /// reading back. A record used as a member in either table therefore needs its own entry, and
    /// no two entries may share a short name.
    /// </summary>
    private static readonly Dictionary<Type, string> records = new()
    {
        [typeof(RewardData)] = "itemId amount",
        [typeof(MarketData)] = "id itemX:long itemY:long",
        [typeof(BuildingData)] = "level",
        [typeof(DispatchData)] = "type rarity endTime",
        [typeof(DailyQuestData)] = "index startProgress isGet:bool",
        [typeof(GemData)] = "type level exp",
        [typeof(TowerData)] = "id piece level isLock:bool",
        [typeof(HeroData)] = "star piece level skillLevel:int[] strength dexterity intelligence",
        [typeof(WeaponData)] = "itemId star piece level hero",
        [typeof(EquipmentData)] =
            "id itemId rarity strength islock:bool hero mainAttr modifier:int[] value:int[]",
        [typeof(RingData)] =
            "id itemId rarity health defense attack islock:bool hero modifier:int[] value:int[]",
        [typeof(PetData)] = "petId hero rarity petLevel health defense attack modifier:int[] value:int[]",
        [typeof(CollectionData)] = "itemId piece level isLock:bool",
        [typeof(FormationData)] = "career taunt extraAttr modifier value",
        [typeof(Mail)] = "id get:bool time:string title:string info:string items:RewardData[]",
        [typeof(Notice)] = "id info:string",
        [typeof(TrainingDummyRankData)] = "Name:string level damage:long",
        [typeof(TrainingDummyData)] =
            "damageRankList:TrainingDummyRankData[] dailyBuff allDamage:long expBouns dailyCount",
        [typeof(ErrorMsg)] = "text:string causesDisconnect:bool url:string",
        [typeof(AuthRequestMessage)] = "TapOpenid:string TapUnionid:string TapName:string version:string",
        [typeof(AuthResponseMessage)] = "",
    };

    /// <summary>
    /// The cases come from the table's keys, so a new entry is tested without further work.
    /// </summary>
    public static TheoryData<Type> Components => [.. components.Keys];

    public static TheoryData<Type> Records => [.. records.Keys];

    /// <summary>
    /// The order of the components counts as well as the set of them, which is why their table is
    /// an ordered dictionary while that of the records is a plain one.
    /// </summary>
    [Fact]
    public void The_components_keep_their_places() =>
        Assert.Equal(components.Keys, Player.Create().Components.Select(component => component.GetType()));

    [Theory]
    [MemberData(nameof(Components))]
    public void Each_field_keeps_its_place_and_its_bit(Type type)
    {
        var fields = Members(components[type]);
        var component = Player.Create().Components.Single(part => part.GetType() == type);
        // One component instance serves all cases. That works because an initial read carries
        // every field, so each read overwrites what the last one set.
        AssertLayout(
            fields,
            read: reader =>
            {
                component.ReadSyncFields(reader, initial: true);
                return component;
            },
            write: (writer, _) => component.WriteSyncFields(writer, initial: true)
        );

        // A field's bit is its position in the layout string: for PlayerLevel, current is bit 0,
        // experience bit 1 and rewardProgress bit 2.
        foreach (var (bit, field) in fields.Index())
        {
            // An initial read of zeros clears the component, so that the value set for the
            // previous bit cannot be mistaken for this one's.
            component.ReadSyncFields(new(Encode(fields, set: null)), initial: true);
            // A change is an eight-byte mask followed by the marked fields alone. For experience
            // the mask is 2 and the eight bytes of a long holding 1 follow.
            byte[] change = [.. BitConverter.GetBytes(1UL << bit), .. Encode([field], set: field)];
            component.ReadSyncFields(new(change), initial: false);
            Assert.Equal([field], SetMembers(component, fields));
        }
    }

    [Theory]
    [MemberData(nameof(Records))]
    public void Each_member_of_a_record_keeps_its_place(Type type)
    {
        // The record type is known only at run time, so the generic methods are closed over it by
        // reflection. Looking them up by name alone works only while each has a single public
        // overload; a second one would make GetMethod throw.
        var read = typeof(NetworkReader).GetMethod(nameof(NetworkReader.Read))!.MakeGenericMethod(type);
        var write = typeof(NetworkWriter).GetMethod(nameof(NetworkWriter.Write))!.MakeGenericMethod(type);

        AssertLayout(
            Members(records[type]),
            reader => read.Invoke(reader, [])!,
            (writer, record) => write.Invoke(writer, [record])
        );
    }

    private static void AssertLayout(
        Member[] members,
        Func<NetworkReader, object> read,
        Action<NetworkWriter, object> write
    )
    {
        // An empty layout has no members to go through, so DefaultIfEmpty supplies one null. A
        // type without members is thus still read and written once, with no bytes expected.
        foreach (var member in members.DefaultIfEmpty())
        {
            var bytes = Encode(members, set: member);
            var decoded = read(new NetworkReader(bytes));
            using var writer = NetworkWriter.Rent();
            write(writer, decoded);

            // SingleOrDefault throws when more than one member is set, so a value that spills over
            // into a neighbour fails too.
            Assert.Equal(member, SetMembers(decoded, members).SingleOrDefault());
            // Writing the decoded object must give the same bytes, which ties the order of the
            // writer to that of the reader.
            Assert.Equal(bytes, writer.ToArray());
        }
    }

    /// <summary>
    /// For example, "current experience:long" gives (current, int) and (experience, long). Dropping
    /// empty entries makes an empty layout yield no members instead of one without a name.
    /// </summary>
    private static Member[] Members(string layout) =>
        [
            .. from member in layout.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            let parts = member.Split(':')
            select new Member(parts[0], parts.ElementAtOrDefault(1) ?? "int"),
        ];

    /// <summary>
    /// Members are records and compare by name and type. With null for the set member none matches,
    /// so all are encoded as zero or empty.
    /// </summary>
    private static byte[] Encode(Member[] members, Member? set) =>
        [.. members.SelectMany(member => Encode(member.Type, isSet: member == set))];

    private static byte[] Encode(string type, bool isSet)
    {
        var one = isSet ? (byte)1 : (byte)0;
        // A string starts with two bytes holding its length plus one, so "a" has 2 and an empty
        // string 1. An array starts with a four-byte count, followed when set by one element with
        // all its own members set: a set RewardData[] is the count 1, then itemId 1 and amount 1,
        // twelve bytes in all. A nested record has no prefix and is written out even when unset.
        return type switch
        {
            "bool" => [one],
            "int" => [one, 0, 0, 0],
            "long" => [one, 0, 0, 0, 0, 0, 0, 0],
            "string" => isSet ? [2, 0, (byte)'a'] : [1, 0],
            [.. var element, '[', ']'] => [one, 0, 0, 0, .. isSet ? Encode(element, isSet) : []],
            _ =>
            [
                .. Members(records.Single(record => record.Key.Name == type).Value)
                    .SelectMany(member => Encode(member.Type, isSet)),
            ],
        };
    }

    /// <summary>
    /// The order of the cases matters: a string is both enumerable and convertible, and converting
    /// "a" to a number would throw, so it has to be caught as a list of characters. Numbers,
    /// booleans and enumerations go through IConvertible, and any other object counts as set when
    /// one of its own members is.
    /// </summary>
    private static IEnumerable<Member> SetMembers(object owner, Member[] members) =>
        members.Where(member =>
            member.Of(owner) switch
            {
                IEnumerable list => list.Cast<object>().Any(),
                IConvertible number => number.ToInt64(null) != 0,
                var record => SetMembers(record, Members(records[record.GetType()])).Any(),
            }
        );

    private sealed record Member(string Name, string Type)
    {
        private const BindingFlags Any = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

        /// <summary>
        /// Only properties are found, public or not, and the name must match in case. A misspelt
        /// name in a layout ends in a null reference here.
        /// </summary>
        public object Of(object owner) => owner.GetType().GetProperty(Name, Any)!.GetValue(owner)!;
    }
}
