/*
 * Checks how equipment drops, dissolves, is upgraded, dismantled and listed. Pieces are made on
 * the server and then examined through the player's local bag. Client methods show the refusals
 * that a player would see, while Cmd methods go past those checks to show that the server refuses
 * as well. Changes with nothing listed stands for a request without effect on the inventory.
 */
using static Thornvale.Game.ItemId;

namespace Thornvale.Game.Tests;

public sealed class EquipmentTests : PlayerTest
{
    private PlayerEquipment Bag => Local.equipment;

    [Theory]
    [InlineData(0, 2)]
    [InlineData(3, 3)]
    [InlineData(5, 4)]
    public void A_drop_has_distinct_modifiers_that_all_give_a_bonus(int rarity, int modifiers)
    {
        for (var drop = 0; drop < 200; drop++)
            Server.equipment.RewardEquipment(rarity);
        Rig.Settle();

        // Ids count up from 1 without a gap, which also shows that none of the 200 drops was
        // dissolved.
        Assert.Equal(Enumerable.Range(1, 200), Bag.equipmentDic.Keys);
        foreach (var piece in Bag.equipmentDic.Values)
        {
            // The main attribute is counted along with the modifiers: at rarity 0 there must be 3
            // different ones, and a modifier that repeated the main attribute would leave 2.
            Assert.Equal(modifiers + 1, piece.modifier.Append(piece.mainAttr).Distinct().Count());
            Assert.All(piece.value, value => Assert.InRange(value, 80, 119));
            Assert.True(new Equipment(piece).CalculateMainAttrBonus() > 0);
            Assert.DoesNotContain(0, new Equipment(piece).GetModifierBonus().Values);
        }
    }

    [Fact]
    public void Drops_up_to_the_owners_threshold_dissolve()
    {
        // The threshold itself is included: rarity 2 turns into 60 pieces and rarity 3 is kept.
        // The kept one has id 2, so the dissolved drop used up id 1.
        Local.clientToServer.autoEquipment = 2;

        Changes(() => Server.equipment.RewardEquipment(2), Gain(EquipmentPiece, 60));
        Changes(() => Server.equipment.RewardEquipment(3));

        Assert.Equal([2], Bag.equipmentDic.Keys);
    }

    [Fact]
    public void An_upgrade_raises_one_modifier_up_to_the_cap_of_the_players_level()
    {
        var id = Drop(rarity: 2, piece => piece with { strength = 3 });
        var before = Bag.equipmentDic[id].value;
        Rig.SetLevel(7);
        Refused(() => Bag.ClientUpgradeEquipment(id), "材料不足");
        // Sent without the client's check, and the server takes nothing and raises nothing either.
        Changes(() => Bag.CmdUpgradeEquipment(id));
        Assert.Equal(before, Bag.equipmentDic[id].value);
        Rig.Give(Gain(EquipmentPiece, 1000), Gain(GoldCoin, 1000));

        Changes(() => Bag.ClientUpgradeEquipment(id), Pay(EquipmentPiece, 45), Pay(GoldCoin, 90));

        var gains = Bag.equipmentDic[id].value.Zip(before, (now, was) => now - was);
        // Exactly one value may differ, and by 80 to 119, the range in which a drop rolls its
        // values.
        Assert.InRange(Assert.Single(gains, gain => gain != 0), 80, 119);
        // The piece is now at strength 4, the cap at level 7. Enough materials are left, so the
        // level is what refuses.
        Refused(() => Bag.ClientUpgradeEquipment(id), "11级后可强化至5级");
        Changes(() => Bag.CmdUpgradeEquipment(id));
    }

    [Fact]
    public void Dismantling_spares_the_locked_and_the_worn_and_in_bulk_the_upgraded()
    {
        var (locked, worn) = (Drop(0), Drop(0, piece => piece with { hero = 1 }));
        var (upgraded, better) = (Drop(2, piece => piece with { strength = 5 }), Drop(5));
        Drop(0);
        Drop(2);
        Changes(() => Bag.ClientLockEquipment(locked));

        // Bulk takes rarities up to 4, so just the two plain drops go. The upgraded one is spared
        // for its strength, the better one for its rarity of 5.
        Changes(() => Bag.ClientDisassembleEquipments(4), Gain(EquipmentPiece, 10 + 60));
        Changes(() => Bag.ClientDisassembleEquipment(upgraded), Gain(EquipmentPiece, 180));
        // Naming a piece twice pays once, and the locked, the worn and the unknown id 99 are
        // passed over without spoiling the rest.
        Changes(
            () => Bag.CmdDisassembleEquipment([better, better, locked, worn, 99]),
            Gain(EquipmentPiece, 210)
        );

        Assert.Equal([locked, worn], Bag.equipmentDic.Keys);
    }

    [Fact]
    public void The_bag_is_sorted_and_filtered()
    {
        var common = Make(0, suit: 0, EquipmentType.躯干);
        var rare = Make(3, suit: 1, EquipmentType.躯干);
        var glove = Make(1, suit: 1, EquipmentType.手部);
        Changes(() => Bag.ClientEquip(common, 1));
        Changes(() => Bag.ClientEquip(rare, 2));

        // Worn pieces lead, so the common one stands before the rarer glove. A filter of 0 lets
        // everything through, and a suit filter is one above the suit: 2 finds suit 1.
        Assert.Equal([rare, common, glove], Filter(0, 0, 0));
        Assert.Equal([rare, glove], Filter(suit: 2, 0, 0));
        Assert.Equal([glove], Filter(0, type: 2, 0));
        Assert.Equal([rare, common], Filter(0, 0, attr: 1));
        // What hero 1 wears comes first here, ahead of the rarer piece on hero 2.
        Assert.Equal([common, rare], Bag.GetTypeSortEquipId(EquipmentType.躯干, hero: 1));

        int Make(int rarity, int suit, EquipmentType type) =>
            Server.equipment.RewardTargetEquipment(rarity, suit, (int)type, attr: 0).amount;

        IEnumerable<int> Filter(int suit, int type, int attr) =>
            Bag.GetFilterSortEquipId(suit, type, attr).Select(piece => piece.id);
    }

    private int Drop(int rarity, Func<EquipmentData, EquipmentData>? change = null)
    {
        // For equipment the reward's amount carries the id of the new piece, not a count.
        var id = Server.equipment.RewardEquipment(rarity).amount;
        if (change is not null)
            Server.equipment.equipmentDic[id] = change(Server.equipment.equipmentDic[id]);
        Rig.Settle();
        return id;
    }
}
