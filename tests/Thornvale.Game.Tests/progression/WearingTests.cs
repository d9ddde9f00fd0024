/*
 * Checks the rules of wearing that weapons, equipment, rings and pets share, by running the same
 * moves on each kind. Stock makes three unworn pieces for one place and returns their ids together
 * with a way to equip one and a way to read its wearer, so the tests need not know the kind. A
 * wearer of 0 means that nobody wears the piece.
 */
namespace Thornvale.Game.Tests;

public sealed class WearingTests : PlayerTest
{
    [Theory]
    [InlineData("weapon")]
    [InlineData("equipment")]
    [InlineData("ring")]
    [InlineData("pet")]
    public void Gear_swaps_between_heroes_displaces_and_comes_off(string kind)
    {
        // The moves build on each other. Piece 0 goes to hero 5, whose piece 1 passes to hero 3 in
        // exchange. Unworn piece 2 then displaces piece 1 from hero 3, and equipping piece 0 on
        // its own wearer takes it off.
        var (ids, equip, wearer) = Stock(kind);
        (int Piece, int Hero, int[] Wearers)[] moves =
        [
            (0, 3, [3, 0, 0]),
            (1, 5, [3, 5, 0]),
            (0, 5, [5, 3, 0]),
            (2, 3, [5, 0, 3]),
            (0, 5, [0, 0, 3]),
        ];

        foreach (var (piece, hero, wearers) in moves)
        {
            Changes(() => equip(ids[piece], hero));
            Assert.Equal(wearers, ids.Select(wearer));
        }
    }

    [Theory]
    [InlineData("weapon")]
    [InlineData("equipment")]
    [InlineData("ring")]
    [InlineData("pet")]
    public void Nobody_as_the_wearer_leaves_a_hero_one_piece_in_a_place(string kind)
    {
        var (ids, equip, wearer) = Stock(kind);
        Changes(() => equip(ids[0], 3));

        Changes(() => equip(ids[0], Wearing.Nobody));

        Assert.Equal(0, wearer(ids[0]));
        // Another piece may take the place that piece 0 left, or none, but never two.
        Assert.InRange(ids.Count(id => wearer(id) == 3), 0, 1);
    }

    [Fact]
    public void Equipment_for_different_places_is_worn_together()
    {
        foreach (var type in Enum.GetValues<EquipmentType>())
        {
            var id = MakeEquipment(type);
            Changes(() => Local.equipment.ClientEquip(id, 1));
        }

        Assert.Equal(4, Local.equipment.GetHeroEquipData(1).Count);
    }

    /// <summary>
    /// The reward's amount carries the new piece's id, which is what ClientEquip and equipmentDic
    /// take. Ring rewards below are read the same way.
    /// </summary>
    private int MakeEquipment(EquipmentType type) =>
        Server.equipment.RewardTargetEquipment(0, 0, (int)type, PlayerEquipment.Any).amount;

    /// <summary>Three unworn pieces for one place, how to put one on, and how to see who wears it.</summary>
    private (int[] Ids, Action<int, int> Equip, Func<int, int> Wearer) Stock(string kind)
    {
        // A kind without a case of its own falls through to pets, so a new InlineData needs a case
        // here.
        switch (kind)
        {
            case "weapon":
                int[] weapons = [10_002, 10_003, 10_004];
                Array.ForEach(weapons, id => Server.weapon.AddWeapon(id));
                return (weapons, Local.weapon.ClientEquip, id => Local.weapon.weaponDic[id].hero);
            case "equipment":
                var gloves = Three(() => MakeEquipment(EquipmentType.手部));
                return (gloves, Local.equipment.ClientEquip, id => Local.equipment.equipmentDic[id].hero);
            case "ring":
                var rings = Three(() => Server.ring.RewardRing(ScriptableRing.GetDataById(5001), 1).amount);
                return (rings, Local.ring.ClientEquip, id => Local.ring.ringDic[id].hero);
            default:
                int[] pets = [6001, 6002, 6003];
                // DrawPet chooses the kind itself, so petId is overwritten to agree with the key
                // and to give three different pets.
                Array.ForEach(pets, id => Server.pet.petDic[id] = Server.pet.DrawPet() with { petId = id });
                return (pets, Local.pet.ClientEquip, id => Local.pet.petDic[id].hero);
        }

        static int[] Three(Func<int> make) => [make(), make(), make()];
    }
}
