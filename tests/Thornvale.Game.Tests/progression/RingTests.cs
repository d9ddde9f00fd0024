/*
 * Checks how rings drop, dissolve into pieces, are locked, worn and merged. Add writes rings with
 * known values straight into the server's state, the tests act through the client's Rings, and
 * Changes compares the inventory before and after with the listed gains and payments. Client
 * methods answer with a message where a request is refused, while the Cmd methods are called
 * directly to show that the server refuses it too.
 */
using static Thornvale.Game.ItemId;

namespace Thornvale.Game.Tests;

public sealed class RingTests : PlayerTest
{
    private PlayerRing Rings => Local.ring;

    [Fact]
    public void Drops_follow_the_monsters_level_and_the_lesser_ones_dissolve_on_request()
    {
        const int Drops = 1000;
        Local.clientToServer.autoRing = 0;
        // The setting has to reach the server before the first drop, or early rings would be kept
        // that should dissolve.
        Rig.Settle();

        for (var drop = 0; drop < Drops; drop++)
            Server.ring.RewardRing(ScriptableRing.GetDataById((int)Ring_1), level: 10);
        Rig.Settle();

        // Only kept rings raise ringCount, so the other drops must each have given 10 pieces: 400
        // kept rings would mean 6000 pieces.
        Assert.Equal(10 * (Drops - Rings.ringCount), Local.inventory.GetAmount(RingPiece));
        Assert.InRange(Rings.GetRarityRingId(1, containLess: true).Count, 250, 350);
        Assert.InRange(Rings.GetRarityRingId(2, containLess: false).Count, 70, 130);
        foreach (var ring in Rings.ringDic.Values)
        {
            Assert.Equal(ring.rarity + 1, ring.modifier.Distinct().Count());
            Assert.All([ring.health, ring.defense, ring.attack, .. ring.value], value =>
                Assert.InRange(value, 500, 999)
            );
            Assert.All(new Ring(ring).GetBonus(), bonus => Assert.True(bonus.value > 0));
        }
    }

    [Fact]
    public void Dismantling_counts_each_spare_ring_once()
    {
        var (bronze, gold, locked) = (Add(0, 100), Add(2, 100), Add(1, 100));
        Add(1, 100);
        Changes(() => Rings.ClientLockRing(locked));

        // The gold ring is listed twice and the locked one is listed too, yet only bronze and gold
        // count, once each, for 70 together. The 30 below come from the unlocked ring of rarity 1.
        Changes(() => Rings.CmdDisassembleRing([bronze, gold, gold, locked]), Gain(RingPiece, 70));
        Assert.Equal("获得戒指碎片×70", Rig.Messages[^1]);
        Changes(() => Rings.ClientDisassembleRings(2), Gain(RingPiece, 30));

        Assert.Equal([locked], Rings.ringDic.Keys);
    }

    [Fact]
    public void Two_rings_become_one_that_lies_between_them()
    {
        HashSet<int> rarities = [];
        for (var round = 0; round < 30; round++)
        {
            var (first, second) = (Add(0, 300), Add(2, 900));
            Changes(() => Rings.ClientEquip(first, 1));
            // This is exactly the price, so nothing carries over to the next round.
            Rig.Give(Gain(RingPiece, 35), Gain(GoldCoin, 84));

            Changes(
                () => Rings.ClientCompoundRing(first, second),
                Pay(RingPiece, 35),
                Pay(GoldCoin, 7 * (3 + 9))
            );

            // The new ring takes the id after the second one. Both sources are gone, so the count
            // grows by one a round, and the result is unworn although hero 1 wore the first.
            var ring = Rings.ringDic[second + 1];
            Assert.Equal((round + 1, 0), (Rings.ringDic.Count, ring.hero));
            Assert.All([ring.health, ring.defense, ring.attack], value => Assert.InRange(value, 300, 900));
            var pairs = ring.modifier.Zip(ring.value).ToHashSet();
            Assert.Equal(ring.rarity + 1, pairs.Count);
            // The superset comes first in Assert.Subset. Both sources have modifier 201, so it may
            // bring 300 or 900, while 202 and 203 exist only in the second ring, at 900.
            Assert.Subset(new HashSet<(int, int)> { (201, 300), (201, 900), (202, 900), (203, 900) }, pairs);
            rarities.Add(ring.rarity);
        }
        Assert.Equal([0, 1, 2], rarities.Order());
    }

    [Fact]
    public void A_compound_needs_two_unlocked_rings_and_its_price()
    {
        var (first, second) = (Add(0, 100), Add(0, 100));
        Refused(() => Rings.ClientCompoundRing(first, second), "材料不足");
        Changes(() => Rings.CmdCompoundRing(first, second));
        Rig.Give(Gain(RingPiece, 100), Gain(GoldCoin, 100));
        Changes(() => Rings.ClientLockRing(second));

        Refused(() => Rings.ClientCompoundRing(first, second), "含有锁定的戒指");
        Changes(() => Rings.CmdCompoundRing(first, second));
        // The lock counts in either position. The next call names an unlocked ring twice, so there
        // it is the repetition that is refused.
        Changes(() => Rings.CmdCompoundRing(second, first));
        Changes(() => Rings.CmdCompoundRing(first, first));

        Assert.Equal([first, second], Rings.ringDic.Keys);
    }

    /// <summary>Adds a ring all of whose values are the same.</summary>
    private int Add(int rarity, int value)
    {
        // Counting up first keeps ids in step with ringCount, which the server goes on from when
        // it makes a ring itself.
        var id = ++Server.ring.ringCount;
        // Rarity 0 gets one modifier and rarity 2 gets three consecutive ones, the same rarity + 1
        // that dropped rings have.
        int[] modifiers = [.. Enumerable.Range((int)AttributeType.生命加成, rarity + 1)];
        int[] values = [.. modifiers.Select(_ => value)];
        Server.ring.ringDic[id] = new(
            id,
            (int)Ring_1,
            0,
            rarity,
            value,
            value,
            value,
            false,
            modifiers,
            values
        );
        return id;
    }
}
