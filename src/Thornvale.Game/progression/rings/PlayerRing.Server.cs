/*
 * Creates, numbers and removes rings on the server. A drop comes from Roll and a compounded ring
 * from Blend, and both enter the bag through Store, which issues the serial number. The command
 * handlers look rings up again by id instead of relying on the client's checks, and compounding
 * takes its payment before it touches the bag.
 */
namespace Thornvale.Game;

public sealed partial class PlayerRing
{
    /// <summary>The weights of a bronze, a silver and a gold drop.</summary>
    private static readonly int[] rarityWeights = [6, 3, 1];

    /// <summary>Drops a ring for a monster level, or only its worth when the player dissolves its rarity.</summary>
    /// <returns>For a new ring, its definition with its serial number as the amount.</returns>
    public RewardData RewardRing(ScriptableRing ring, int level)
    {
        if (!RequireServer())
            return default;

        // The drawn index serves as the rarity: of ten equal shares, 0 holds six, 1 holds three
        // and 2 holds one.
        var rarity = RandomHelper.WeightRandom(rarityWeights);
        // The setting is an inclusive limit: at 1, rarities 0 and 1 become pieces and only 2 is
        // stored. A negative value keeps every drop.
        return rarity <= player.clientToServer.autoRing
            ? inventory.Add(ItemId.RingPiece, GearBag.BaseWorth(rarity))
            : Store(Roll(ring.id, rarity, level));
    }

    private static RingData Roll(int itemId, int rarity, int level)
    {
        var ring = new RingData
        {
            itemId = itemId,
            rarity = rarity,
            health = GearRolls.Stat(level),
            defense = GearRolls.Stat(level),
            attack = GearRolls.Stat(level),
        };
        // Rarity sets the number of modifiers: one at 0, three at 2.
        var (modifier, value) = GearRolls.DistinctModifiers(
            ModifierCfg.ringModifierAttribute,
            count: rarity + 1,
            () => GearRolls.Stat(level)
        );
        return ring with { modifier = modifier, value = value };
    }

    /// <summary>A ring whose stats and rarity lie between the two, with some of their modifiers.</summary>
    private static RingData Blend(RingData first, RingData second)
    {
        // Rarity has to be settled here, because it limits how many modifiers are kept below.
        var ring = new RingData
        {
            health = RandomHelper.Range2Value(first.health, second.health),
            defense = RandomHelper.Range2Value(first.defense, second.defense),
            attack = RandomHelper.Range2Value(first.attack, second.attack),
            rarity = RandomHelper.Range2Value(first.rarity, second.rarity),
        };
        // Zipping keeps each modifier beside its own value through the shuffle. Two rings with two
        // modifiers each give four pairs, of which a result of rarity 1 keeps two. Both rings may
        // bring the same modifier, so it can appear twice.
        var pairs = first.modifier.Zip(first.value).Concat(second.modifier.Zip(second.value)).ToList();
        RandomHelper.RandomSort(pairs);
        var kept = pairs.Take(ring.rarity + 1).ToList();
        return ring with
        {
            itemId = RandomHelper.Pick([first.itemId, second.itemId]),
            modifier = kept.ConvertAll(pair => pair.First),
            value = kept.ConvertAll(pair => pair.Second),
        };
    }

    private RewardData Store(RingData ring)
    {
        // Incrementing first makes 1 the first number when the count starts at 0. Numbers are not
        // reused after a ring leaves the bag.
        var id = ++ringCount;
        ringDic[id] = ring with { id = id };
        return new RewardData((ItemId)ring.itemId, id);
    }

    private void OnCmdEquip(int id, int hero) => ringDic.Wear(id, hero);

    private void OnCmdLockRing(int id) => ringDic.ToggleLock(id);

    private void OnCmdDisassembleRing(IReadOnlyList<int>? ids)
    {
        // A null list counts as empty. A total of zero sends no answer, and one beyond the int
        // range is capped instead of wrapping.
        var total = ringDic.Dismantle(ids ?? [], ring => GearBag.BaseWorth(ring.rarity));
        if (total > 0)
            TargetDisassembleRing(inventory.Add(ItemId.RingPiece, int.CreateSaturating(total)));
    }

    private void OnCmdCompoundRing(int id1, int id2)
    {
        // Locks are tested again, since a ring may have changed between the client's check and
        // this call.
        if (FindPair(id1, id2) is not ({ islock: false } first, { islock: false } second))
            return;
        // Payment precedes the removals, so a failed payment leaves both rings in the bag.
        if (!inventory.Remove(CompoundConsume(new Ring(first), new Ring(second))))
            return;

        ringDic.Remove(id1);
        ringDic.Remove(id2);
        // Both locals still hold the ring data after the removals. Blend copies neither hero nor
        // islock, so the result inherits no wearer and no lock.
        TargetCompoundRing(Store(Blend(first, second)));
    }
}
