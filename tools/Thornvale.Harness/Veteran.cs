/*
 * Turns a player into a long-standing one by writing progress straight into its components,
 * without playing through any of it. Fill sets the plain counters first, then stocks inventory,
 * heroes and weapons, bags and estate, and last dresses the heroes of Lineup. The dressing has to
 * come last because it draws on the equipment, rings and pets that the bags step put there.
 * Quantities are mostly worked out from ids and positions, so that entries differ from one
 * another.
 */
using Thornvale.Game;

namespace Thornvale.Harness;

/// <summary>Makes a new player on the server into one who has played for months and owns some of everything.</summary>
public static class Veteran
{
    public const int Level = 150;

    /// <summary>Leaves room in both bags, so that chests and lords can still be tried.</summary>
    private const int EquipmentPieces = 220;
    /// <summary>
    /// Must cover Lineup, as Dress takes one free ring for each hero.
    /// </summary>
    private const int Rings = 45;

    /// <summary>
    /// The order counts: heroes are dressed in turn, so 10 picks first from the spare equipment and
    /// 4 picks from what the others left.
    /// </summary>
    public static IReadOnlyList<int> Lineup { get; } = [10, 12, 1, 2, 7, 4];

    public static void Fill(Player player)
    {
        player.level.current = Level;
        player.level.experience = player.level.maxExperience * 2 / 3;
        player.level.rewardProgress = 30;
        player.loginDays = 120;
        player.energy = 186;
        player.purchase.vipPoints = 1200;
        player.purchase.weekSignIn = 3;
        player.quest.currentId = QuestCfg.Get.Count * 3 / 4;
        // Each scene lies 50 behind the one before: 320, 270, 220. The value stays positive only
        // up to index 6, where it is 20.
        for (var scene = 0; scene < SceneCfg.AllScene.Count; scene++)
            player.sceneLevel[scene] = 320 - 50 * scene;

        FillInventory(player);
        FillRosters(player);
        FillBags(player);
        FillEstate(player);
        foreach (var hero in Lineup)
            Dress(player, hero);
    }

    public static void FillInventory(Player player)
    {
        foreach (var item in ScriptableSlot.All.Values.OfType<ScriptableItem>())
        {
            // Zero means that the item is not handed out at all; anything not named here gets
            // 8600.
            var amount = (ItemId)item.id switch
            {
                ItemId.Exp or ItemId.VipCoin => 0,
                ItemId.GoldCoin or ItemId.HeroExpGreen => 48_210_500,
                ItemId.Diamond or ItemId.Wood or ItemId.EquipmentPiece or ItemId.HeroExpRed => 165_000,
                >= ItemId.Chest_0 and <= ItemId.Chest_5 => 128,
                _ => 8600,
            };
            if (amount > 0)
                player.inventory.Add(item, amount);
        }
        player.chest.coin = 210;
    }

    private static void FillRosters(Player player)
    {
        player.hero.cardAll = player.weapon.cardAll = 1200;
        foreach (var id in HeroCfg.heroDic.Keys)
        {
            // Hero 4, for example, gets star 7, 28 % 25 = 3 pieces and level 146.
            var (star, piece, level) = (3 + id, 7 * id % 25, Level - id);
            player.hero.heroDic[id] = new HeroData(star, piece, level, [8, 7, 6], 4, 3, 3);
            // Relies on weapon ids running in step with hero ids from 1: hero 4 gets Weapon_1 + 3.
            var weapon = (int)ItemId.Weapon_1 + id - 1;
            // Weapons of Lineup are tied to their heroes here, which is why Dress leaves weapons
            // alone.
            player.weapon.weaponDic[weapon] = new WeaponData(
                weapon,
                star,
                piece,
                level,
                Lineup.Contains(id) ? id : 0
            );
        }
    }

    private static void FillBags(Player player)
    {
        player.clientToServer.autoEquipment = player.clientToServer.autoRing = -1;
        // Rarities go round from 0 to 5, so 220 rounds give 37 of each rarity up to 3 and 36 of 4
        // and 5.
        for (var i = 0; i < EquipmentPieces; i++)
            player.equipment.RewardEquipment(rarity: i % 6);
        for (var i = 0; i < Rings; i++)
            player.ring.RewardRing(SceneCfg.AllScene[i % SceneCfg.AllScene.Count].ring, level: 250);

        player.pet.petLevel = 18;
        // Overwriting the drawn id gives one entry for each configured pet, whatever the draw
        // chose, and keeps the draw's other values.
        foreach (var pet in PetCfg.AllPet)
            player.pet.petDic[pet.id] = player.pet.DrawPet() with { petId = pet.id };
    }

    private static void FillEstate(Player player)
    {
        foreach (var (index, curio) in CollectionCfg.allCollection.Index())
            player.collection.collectionDic[curio.id] = new CollectionData(
                curio.id,
                30 * index,
                1 + index % 7,
                false
            );
        // The first six towers are open; index 6 is the first locked one, with 72 pieces and level
        // 8.
        foreach (var (index, id) in TowerCfg.AllTower.Keys.Index())
            player.tower.towerDic[id] = new TowerData(
                id,
                piece: 12 * index,
                level: 2 + index,
                isLock: index > 5
            );
        // Short of what the player's level allows, so that every building can still be raised.
        foreach (var type in Enum.GetValues<BuildingType>())
            player.building.buildingDic[type] = new BuildingData(
                Enumerable.Range(0, Level).Last(level => BuildingRules.RequireLevel(type, level) <= Level)
            );
        for (var i = 0; i < player.gem.gemData.Count; i++)
            player.gem.gemData[i] = player.gem.gemData[i] with { level = 8 + i };
        for (var i = 0; i < player.formation.formationList.Count; i++)
            player.formation.formationList[i] = player.formation.DrawFormation();
        player.building.StartIdlePeriod(Clock.Present.AddHours(-5));
    }

    private static void Dress(Player player, int hero)
    {
        var bag = player.equipment.equipmentDic;
        var spare = bag
            .Values.Where(piece => piece.hero == Wearing.Nobody)
            .OrderByDescending(piece => piece.rarity);
        // With the rarest first, DistinctBy keeps the best spare piece of each type, and a type
        // with none left stays empty. ToList settles the choice before the loop writes to the bag
        // that the query reads.
        foreach (var piece in spare.DistinctBy(piece => new Equipment(piece).type).ToList())
            bag[piece.id] = piece with { hero = hero, strength = 12, islock = true };

        var rings = player.ring.ringDic;
        rings.Wear(rings.Values.First(ring => ring.hero == Wearing.Nobody).id, hero);
        var pets = player.pet.petDic;
        // First throws when no pet is free, so there must be at least as many configured pets as
        // heroes in Lineup.
        pets.Wear(pets.Values.First(pet => pet.hero == Wearing.Nobody).petId, hero);
    }
}
