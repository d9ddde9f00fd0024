/*
 * Tests the opening of chests, the space in the equipment bag, openings aimed at a chosen piece,
 * and the meter of points that is exchanged for better chests. Client methods are used where a
 * message or a corrected amount is expected, and the bare commands where the server must turn a
 * request down by itself. The tests set stock and counters on the Server side and read the outcome
 * from the Local side after the request.
 */
using static Thornvale.Game.ItemId;

namespace Thornvale.Game.Tests;

public sealed class ChestTests : PlayerTest
{
    private PlayerChest Chests => Local.chest;

    private ICollection<EquipmentData> Bag => Local.equipment.equipmentDic.Values;

    [Fact]
    public void Each_chest_gives_equipment_of_its_rarity_or_a_better_chest_and_points()
    {
        Refused(() => Assert.False(Chests.ClientOpenChest(2, 1)), "暂无该宝箱");
        Rig.Give(Chest_2, 100);

        // 150 are asked for and 100 are held: the request is cut down to the stock instead of
        // being refused.
        var changes = Rig.Request(() => Assert.True(Chests.ClientOpenChest(2, 150)));

        // Each opening yields either one piece or one chest of the next rarity, so pieces and
        // better chests add up to 100.
        Assert.Equal(new Dictionary<ItemId, int> { [Chest_2] = -100, [Chest_3] = 100 - Bag.Count }, changes);
        Assert.All(Bag, piece => Assert.Equal(2, piece.rarity));
        Assert.Equal((100, 100 * ChestCfg.cfg[2].CoinReward), (Chests.chestCount, Chests.coin));
    }

    [Fact]
    public void The_bag_is_tested_once_for_a_whole_batch()
    {
        Rig.Give(Chest_5, 300);
        // The bag's limit is compared with what it holds before the batch. With 239 pieces a batch
        // of ten still passes and leaves 249; only the next request is refused, by the client with
        // a message and by the server without one.
        Changes(() => Chests.ClientOpenChest(5, 239), Pay(Chest_5, 239));
        Changes(() => Chests.ClientOpenChest(5, 10), Pay(Chest_5, 10));

        Refused(() => Chests.ClientOpenChest(5, 1), "背包内装备持有数量已达上限，请先清理");
        Changes(() => Chests.CmdOpenChest(5, 1));
        Assert.Equal(249, Bag.Count);
    }

    [Fact]
    public void A_bag_that_holds_its_size_takes_no_more()
    {
        // Filled to exactly its size, the bag must already refuse: the limit itself counts as
        // full.
        while (Server.equipment.equipmentDic.Count < Const.baseEquipmentSize)
            Server.equipment.RewardEquipment(0);
        Rig.Give(Chest_0, 1);

        Refused(() => Chests.ClientOpenChest(0, 1), "背包内装备持有数量已达上限，请先清理");
        Changes(() => Chests.CmdOpenChest(0, 1));
    }

    [Fact]
    public void An_opening_that_is_oversized_or_would_overflow_the_meter_takes_nothing()
    {
        Rig.Give(Gain(Chest_0, 2000), Gain(ChestCoin, 5));

        Changes(() => Chests.CmdOpenChest(0, Batch.MaxSize + 1));
        Changes(() => Chests.CmdOpenChest(-1, 1));
        // The meter has room for one more point, so a batch of ten would run past int.MaxValue.
        // The whole batch is refused, and the count of chests stays at 0 as well.
        Server.chest.coin = int.MaxValue - 1;
        Changes(() => Chests.CmdOpenChest(0, 10));

        Assert.Equal((0, int.MaxValue - 1), (Chests.chestCount, Chests.coin));
    }

    [Fact]
    public void An_opening_that_would_overflow_the_count_of_chests_takes_nothing()
    {
        Rig.Give(Chest_0, 10);
        // The same limit for the other counter; the points stay at 0, so no half of the opening is
        // booked.
        Server.chest.chestCount = int.MaxValue - 1;

        Changes(() => Chests.CmdOpenChest(0, 10));

        Assert.Equal((int.MaxValue - 1, 0), (Chests.chestCount, Chests.coin));
    }

    [Fact]
    public void A_chosen_piece_costs_honour_coins_only_when_equipment_comes_out()
    {
        const int Openings = 60;
        const int Suit = 4;
        Local.clientToServer.autoEquipment = 5;
        Rig.Give(Chest_3, Openings);
        Refused(() => Chests.ClientOpenTargetChest(3, Suit, 1, -1), "荣誉币不足");
        Rig.Give(HonorCoin_4, 150 * Openings);
        // With chests and coins at hand, only the arguments can cause a refusal: 4 and -1 are out
        // of range as the third, and 99 as the fourth, where -1 is accepted.
        Changes(() => Chests.CmdOpenTargetChest(3, Suit, 4, -1));
        Changes(() => Chests.CmdOpenTargetChest(3, Suit, -1, 99));

        for (var opening = 0; opening < Openings; opening++)
            Rig.Request(() => Chests.ClientOpenTargetChest(3, Suit, (int)EquipmentType.手部, -1));

        var better = Local.inventory.GetAmount(Chest_4);
        // Both outcomes must occur at least once, or the sums below would not show that only one
        // of them costs coins.
        Assert.InRange(better, 1, Openings - 1);
        Assert.Equal(
            Enumerable.Repeat(Glove_5, Openings - better),
            Bag.Select(piece => (ItemId)piece.itemId)
        );
        // Coins for 60 openings were given at 150 each. An opening that produced a better chest
        // cost none, so 150 remain for each of those.
        Assert.Equal(150 * better, Local.inventory.GetAmount(HonorCoin_4));
    }

    [Fact]
    public void A_chosen_piece_short_of_its_honour_coins_opens_no_chest()
    {
        // One coin short of the price of 150; the chest must stay unopened too.
        Rig.Give(Gain(Chest_3, 1), Gain(HonorCoin_4, 149));

        Changes(() => Chests.CmdOpenTargetChest(3, 4, (int)EquipmentType.手部, -1));

        Assert.Empty(Bag);
    }

    [Fact]
    public void The_meter_buys_the_five_better_chests_in_turn()
    {
        // The sixth exchange starts again at rarity 1. The meter is filled with the exact cost of
        // all six plus 3, so a wrong price or order would show in the remainder.
        int[] rarities = [1, 2, 3, 4, 5, 1];
        Server.chest.coin = rarities.Sum(rarity => ChestCfg.cfg[rarity].CoinConsume) + 3;

        foreach (var rarity in rarities)
            Changes(Chests.ClientExchangeChest, Gain(Chest_0 + rarity, 1));
        Changes(Chests.CmdExchangeChest);

        Assert.Equal(3, Chests.coin);
    }

    [Fact]
    public void The_meter_cannot_feed_itself_even_if_every_chest_held_a_better_one()
    {
        var bought = ChestCfg.cfg.Skip(1).ToList();
        // The worst case for one full turn: a chest bought at rarity 3 holds one of 4, which holds
        // one of 5, and so earns the points of rows 3, 4 and 5. These sums over all five purchases
        // must stay below what the purchases cost. Row 0 is skipped because the meter does not
        // sell it.
        var earned = bought.Select((_, index) => bought.Skip(index).Sum(row => row.CoinReward)).Sum();

        Assert.True(earned < bought.Sum(row => row.CoinConsume));
    }
}
