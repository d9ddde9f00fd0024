using Thornvale.Game;

namespace Thornvale.Harness;

/// <summary>
/// Gives a new player on the server a lineup with the stars, training and gear that are ordinary at a level:
/// the yardstick against which the monsters are balanced.
/// </summary>
public static class Regular
{
    private const int LevelsPerStar = 30;
    private const int LevelsPerSkillLevel = 20;
    private const int LevelsPerRarity = 60;
    private const int LevelsPerUpgrade = 25;

    /// <summary>From here on the lineup has rings, pets, formations and towers.</summary>
    private const int SettledLevel = 20;

    /// <summary>A tank, a bruiser, three who deal damage, and a healer.</summary>
    public static IReadOnlyList<int> Lineup { get; } = [1, 2, 4, 3, 6, 8];

    public static void Fill(Player player, int level, IReadOnlyList<int> lineup)
    {
        player.level.current = level;
        player.clientToServer.autoEquipment = player.clientToServer.autoRing = -1;
        foreach (var hero in lineup)
            Train(player, hero, level);

        // Slot by slot, so that two lineups on one seed wear the same gear.
        foreach (var hero in lineup)
            Dress(player, hero, level);
        if (level >= SettledLevel)
            Settle(player, level, lineup);
    }

    private static void Train(Player player, int hero, int level)
    {
        var star = Math.Min(level / LevelsPerStar, Const.HeroMaxStarLevel);
        var skill = Math.Min(level / LevelsPerSkillLevel, Const.HeroMaxSkillLevel);
        var points = PlayerHero.maxAttribute(level) / 6;
        player.hero.heroDic[hero] = new(star, piece: 0, level, [skill, skill, skill], points, points, points);
        var weapon = ScriptableWeapon.IdOffset + hero;
        player.weapon.weaponDic[weapon] = new WeaponData(weapon, star, piece: 0, level, hero);
    }

    private static void Dress(Player player, int hero, int level)
    {
        var bag = player.equipment.equipmentDic;
        var rarity = Math.Min(1 + level / LevelsPerRarity, (int)Rarity.远古);
        var strength = Math.Max(1, PlayerEquipment.maxLevel(level) * 2 / 3);
        foreach (var type in Enum.GetValues<EquipmentType>())
        {
            var suit = Chance.Range(0, EquipmentCfg.AllEquipment.Count);
            var id = player
                .equipment.RewardTargetEquipment(rarity, suit, (int)type, PlayerEquipment.Any)
                .amount;
            bag[id] = bag[id] with { hero = hero, strength = strength };
        }
    }

    private static void Settle(Player player, int level, IReadOnlyList<int> lineup)
    {
        var upgrades = level / LevelsPerUpgrade;
        player.pet.petLevel = Math.Min(upgrades, PlayerPet.MaxLevel);
        foreach (var (slot, hero) in lineup.Index())
        {
            var ring = player.ring.RewardRing(SceneCfg.AllScene[slot].ring, level);
            player.ring.ringDic.Wear(ring.amount, hero);
            var pet = PetCfg.AllPet[slot].id;
            player.pet.petDic[pet] = player.pet.DrawPet() with { petId = pet, hero = hero };
            player.formation.formationList[slot] = player.formation.DrawFormation();
        }
        foreach (var id in TowerCfg.AllTower.Keys)
            player.tower.towerDic[id] = new(
                id,
                piece: 0,
                Math.Min(upgrades, PlayerTower.MaxLevel),
                isLock: false
            );
        for (var i = 0; i < player.gem.gemData.Count; i++)
            player.gem.gemData[i] = player.gem.gemData[i] with { level = upgrades };
    }
}
