/*
 * Writes levels, strengths and rarities that play does not reach into the server's data, then
 * checks that a request on them is refused or pays out a capped gift. Two tables pair a case's
 * name with a method that prepares the edit and returns the request to send. The theories receive
 * just the name and look up the rest, handing over the running test because a static table has no
 * instance to work on. Preparation writes to Server while results are read from Local, so the
 * price theory settles the two before it compares.
 */
using static Thornvale.Game.ItemId;

namespace Thornvale.Game.Tests;

/// <summary>
/// Levels that no play reaches, as an edited save may hold them. Counted in 32 bits, each one's price wrapped to
/// one that a full purse could pay, or its gift to a small one or to a loss.
/// </summary>
public sealed class EditedLevelTests : PlayerTest
{
    private const int Knight = 1;
    private const int Archer = 2;

    /// <summary>Each sets up a request and tells what it would change.</summary>
    private static readonly Dictionary<
        string,
        Func<EditedLevelTests, (Action Request, Func<object> State)>
    > prices = new()
    {
        ["a gold hero whose experience wrapped to 2"] = test => test.GoldHero(),
        ["equipment whose gold wrapped to 135206"] = test => test.Equipment(strength: 50_764),
        ["a hatching whose gold wrapped just below the largest int"] = test => test.Hatching(),
        ["a formation draw whose gold wrapped to nothing"] = test => test.Formation(),
        ["a castle whose level and wood wrapped"] = test => test.Castle(),
        ["a profiteer whose gold was cut to the largest int"] = test => test.Profiteer(),
        ["a tower far below 0 whose pieces wrapped to a gift"] = test => test.Tower(),
        ["a curio far below 0 whose pieces wrapped to 20"] = test => test.Curio(),
    };

    /// <summary>Each sets up a request and names what it gives, and what it costs at every level.</summary>
    private static readonly Dictionary<
        string,
        Func<EditedLevelTests, (Action Request, ItemId Gift, RewardData[] Price)>
    > gifts = new()
    {
        ["a castle whose daily diamonds wrapped below 0"] = test => test.CastleGift(),
        ["a skill whose refund wrapped to 327680"] = test => test.SkillRefund(),
        ["equipment whose worth wrapped to 131082"] = test => test.EquipmentWorth(),
        ["two pieces whose worth together wrapped below 0"] = test => test.PiecesWorth(),
        ["two rings whose worth together wrapped below 0"] = test => test.RingsWorth(),
        ["a piece of a rarity whose worth wrapped below 0"] = test => test.RarityWorth(ring: false),
        ["a ring of a rarity whose worth wrapped below 0"] = test => test.RarityWorth(ring: true),
    };

    public static TheoryData<string> Prices => [.. prices.Keys];

    public static TheoryData<string> Gifts => [.. gifts.Keys];

    [Theory]
    [MemberData(nameof(Prices))]
    public void A_price_beyond_every_count_is_refused_with_nothing_taken(string edit)
    {
        // The largest level and full stocks keep a level cap or a shortage from refusing first,
        // which would hide the wrapped price. This comes before the case is prepared, because the
        // profiteer then sets a lower level of its own.
        Rig.SetLevel(int.MaxValue);
        Rig.Give([
            .. new[] { GoldCoin, HeroExpGreen, EquipmentPiece, Wood, PetEgg, MilitaryBook }.Select(id =>
                Gain(id, int.MaxValue)
            ),
        ]);
        var (request, state) = prices[edit](this);
        // Brings the edit from the server to the client. Without it the state read next could
        // still be the one from before the edit.
        Rig.Settle();
        var before = state();

        // With no Pay or Gain listed, the request must leave the player's counts as they were. The
        // second call of state then reads the client's data afresh.
        Changes(request);

        Assert.Equal(before, state());
    }

    [Theory]
    [MemberData(nameof(Gifts))]
    public void A_gift_beyond_every_count_is_capped_and_takes_nothing(string edit)
    {
        var (request, gift, price) = gifts[edit](this);
        // The diamonds cover the skill reset, the one case here with a price. The 1000 of the gift
        // are there to be lost: a gift that wrapped below 0 would have something to take.
        Rig.Give(Gain(Diamond, Const.resetHeroSkillConsume), Gain(gift, 1000));
        // Read from the inventory and not taken to be 1000, since for the castle the gift is
        // Diamond too and the stock includes the price of the reset.
        var held = Local.inventory.GetAmount(gift);

        var changes = Rig.Request(request);

        // Just the room that is left may be added. With 1000 held that is 2147482647, which fills
        // the count to int.MaxValue.
        Assert.Equal(int.MaxValue - held, changes[gift]);
        // Whatever else it gives, it takes its own price and nothing that the player holds besides.
        Assert.Equal(
            price.ToDictionary(line => line.itemId, line => line.amount),
            changes.Where(change => change.Value < 0).ToDictionary()
        );
    }

    [Fact]
    public void A_player_level_whose_experience_wrapped_below_0_rises_no_more()
    {
        // A need below 0 would be met by any experience, so one win of the first level is enough
        // to show a wrong rise.
        Rig.SetLevel(65_535);

        Win(LevelType.普通模式, level: 1);
        Rig.Settle();

        Assert.Equal(65_535, Local.level.current);
    }

    [Fact]
    public void A_hatching_at_a_level_whose_stats_would_wrap_rolls_the_largest()
    {
        Rig.SetLevel(100_000_000);
        // The stock is exactly the price, and 1,000,000,000 still fits in 32 bits. The draw
        // therefore goes through, and the stats are what outgrows the count.
        Rig.Give(Gain(PetEgg, 1), Gain(GoldCoin, 1_000_000_000));

        Changes(Local.pet.CmdDrawPet, Pay(PetEgg, 1), Pay(GoldCoin, 1_000_000_000));

        var pet = Local.pet.newPet;
        Assert.All([pet.health, pet.defense, pet.attack, .. pet.value], stat =>
            Assert.Equal(int.MaxValue, stat)
        );
    }

    private (Action, Func<object>) GoldHero()
    {
        Server.hero.AddHero(Archer);
        // A gold hero pays three times its level in experience: 3 × 1431655766 is 4294967298,
        // which is 2 more than 2^32 and so wraps to 2.
        Server.hero.heroDic[Archer] = Server.hero.heroDic[Archer] with { level = 1_431_655_766 };
        return (() => Local.hero.CmdLevelUp(Archer), () => Local.hero.heroDic[Archer]);
    }

    private (Action, Func<object>) Equipment(int strength)
    {
        var piece = EditedPiece(strength);
        return (() => Local.equipment.CmdUpgradeEquipment(piece), () => Local.equipment.equipmentDic[piece]);
    }

    private (Action, Func<object>) Hatching()
    {
        // The player's level stays at int.MaxValue as the theory set it. A price wrapped to just
        // below the largest int is still within the full purse, so wealth alone would not stop
        // this draw.
        Server.pet.petLevel = 1;
        return (Local.pet.CmdDrawPet, () => Local.pet.newPet);
    }

    /// <summary>
    /// Needs no edit of its own, because the price of a draw goes by the player's level, which the
    /// theory has already raised to the largest.
    /// </summary>
    private (Action, Func<object>) Formation() =>
        (Local.formation.CmdDrawPet, () => Local.formation.newFormation);

    private (Action, Func<object>) Castle()
    {
        Server.building.buildingDic[BuildingType.城堡] = new BuildingData(9267);
        return (
            () => Local.building.CmdUpgradeBuilding(BuildingType.城堡),
            () => Local.building.buildingDic[BuildingType.城堡]
        );
    }

    /// <summary>At the largest level the price wraps below 0, which was refused already; here it was cut.</summary>
    private (Action, Func<object>) Profiteer()
    {
        // Replaces the level that the theory set. A price cut to int.MaxValue equals the gold
        // held, so the cut one could be paid in full.
        Rig.SetLevel(10_000_000);
        return (Local.purchase.CmdProfiteerReward, () => Local.purchase.dailyProfiteer);
    }

    private (Action, Func<object>) Tower()
    {
        var tower = TowerCfg.AllTower.Keys.First();
        // The 1000 pieces give the tower a stock to compare: pieces handed out by a negative price
        // would change the entry, as would a changed level.
        Server.tower.towerDic[tower] = TowerData.NewTowerData(tower) with { level = -50_000, piece = 1000 };
        return (() => Local.tower.CmdUpgradeTower(tower), () => Local.tower.towerDic[tower]);
    }

    private (Action, Func<object>) Curio()
    {
        var curio = (int)Collection_6;
        // The wrapped price of 20 is well within the 1000 pieces set here, so a shortage cannot be
        // what refuses the upgrade.
        Server.collection.collectionDic[curio] = CollectionData.NewCollectionData(curio) with
        {
            level = -(1 << 30),
            piece = 1000,
        };
        return (
            () => Local.collection.CmdUpgradeCollection(curio),
            () => Local.collection.collectionDic[curio]
        );
    }

    private (Action, ItemId, RewardData[]) CastleGift()
    {
        Server.building.buildingDic[BuildingType.城堡] = new BuildingData(1_000_000_000);
        return (Local.building.CmdGetIdleReward, Diamond, []);
    }

    private (Action, ItemId, RewardData[]) SkillRefund()
    {
        // Skill levels cost 10, 20, 30 and so on, so 65536 of them cost 5 × 65536 × 65537 =
        // 21475164160, which leaves 327680 in 32 bits.
        Server.hero.heroDic[Knight] = Server.hero.heroDic[Knight] with { skillLevel = [65_536, 0, 0] };
        return (
            () => Local.hero.CmdResetSkill(Knight),
            Career_Knight,
            [Pay(Diamond, Const.resetHeroSkillConsume)]
        );
    }

    private (Action, ItemId, RewardData[]) EquipmentWorth()
    {
        var piece = EditedPiece(strength: 65_537);
        return (() => Local.equipment.CmdDisassembleEquipment([piece]), EquipmentPiece, []);
    }

    /// <summary>Each piece is worth all that a count holds, once capped; both together are worth more.</summary>
    private (Action, ItemId, RewardData[]) PiecesWorth()
    {
        // Capping the pieces one by one is not enough: int.MaxValue twice wraps to -2, so the sum
        // needs its own cap. Both go in one command for that reason.
        int[] pieces = [EditedPiece(strength: 65_537), EditedPiece(strength: 65_537)];
        return (() => Local.equipment.CmdDisassembleEquipment(pieces), EquipmentPiece, []);
    }

    /// <summary>Each ring is worth 2000300010, which a count holds; both together are not.</summary>
    private (Action, ItemId, RewardData[]) RingsWorth()
    {
        // Together they are worth 4000600020, which would wrap to -294367276.
        int[] rings = [EditedRing(rarity: 20_000), EditedRing(rarity: 20_000)];
        return (() => Local.ring.CmdDisassembleRing(rings), RingPiece, []);
    }

    /// <summary>A rarity of 20724 is worth 10 × 214773175 at its base, which no count holds.</summary>
    private (Action, ItemId, RewardData[]) RarityWorth(bool ring)
    {
        // The worth of 2147731750 is only 248103 over the largest int, and would wrap to
        // -2147235546.
        const int rarity = 20_724;
        if (ring)
        {
            var id = EditedRing(rarity);
            return (() => Local.ring.CmdDisassembleRing([id]), RingPiece, []);
        }
        var piece = EditedPiece(edit: stored => stored with { rarity = rarity });
        return (() => Local.equipment.CmdDisassembleEquipment([piece]), EquipmentPiece, []);
    }

    private int EditedPiece(int strength) => EditedPiece(edit: stored => stored with { strength = strength });

    /// <summary>
    /// Gives a real piece first and then swaps its stored data, so the id is one that the server
    /// knows. The edit is made on the server only; a caller that reads Local has to settle first.
    /// </summary>
    private int EditedPiece(Func<EquipmentData, EquipmentData> edit)
    {
        var piece = Rig.GiveEquipment(Rarity.普通).id;
        Server.equipment.equipmentDic[piece] = edit(Server.equipment.equipmentDic[piece]);
        return piece;
    }

    private int EditedRing(int rarity)
    {
        var ring = Rig.GiveRing().id;
        Server.ring.ringDic[ring] = Server.ring.ringDic[ring] with { rarity = rarity };
        return ring;
    }
}
