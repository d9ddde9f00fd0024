/*
 * Collects what one hero gains from the local player's equipment data, as attributes, as skills
 * and as skill modifiers. The Worn properties wrap the stored data anew at each read, so every
 * call reflects what is worn at that moment. SuitBuffs and StarBuffs supply both GetBonus and
 * GetBouns, and each of these picks out the buff kinds it can use. Formation, gems and towers come
 * from the player rather than from what the hero wears.
 */
namespace Thornvale.Game;

/// <summary>What a hero gets from its gear, its weapon, ring and pet, its formation, and the gems and towers.</summary>
public sealed class HeroEquipment(Hero hero) : ICombatBonus, ISkill, ISkillPlus
{
    private const int HalfSuit = 2;
    private const int FullSuit = 4;
    private const int TowerLevelsPerModifier = 5;
    private const int MaxTowerModifiers = 5;

    private static Player Owner => Player.localPlayer;

    private IEnumerable<Equipment> WornPieces =>
        Owner.equipment.GetHeroEquipData(hero.id).Values.Select(data => new Equipment(data));

    private Weapon? WornWeapon =>
        Owner.weapon.TryGetHeroWeaponData(hero.id, out var data) ? new Weapon(data) : null;

    private Ring? WornRing => Owner.ring.TryGetHeroRingData(hero.id, out var data) ? new Ring(data) : null;

    private Pet? WornPet => Owner.pet.TryGetHeroPetData(hero.id, out var data) ? new Pet(data) : null;

    public Dictionary<AttributeType, int> GetBonus()
    {
        Dictionary<AttributeType, int> bonus = [];
        foreach (var piece in WornPieces)
        {
            bonus.AddEntries([piece.GetMainAttrBonus()]);
            bonus.AddOrUpdate(piece.GetModifierBonus());
        }
        bonus.AddBuffs(SuitBuffs());
        if (WornWeapon is { } weapon)
        {
            // A weapon made for another career still gives this bonus; only its star buffs fall
            // away. Those count at the weapon's star as their level, while suit buffs stay at
            // level 0.
            bonus.AddOrUpdate(weapon.GetWeaponBonus());
            bonus.AddBuffs(StarBuffs(weapon), weapon.star);
        }
        bonus.AddEntries(WornRing?.GetBonus() ?? []);
        bonus.AddEntries(WornPet?.GetBonus() ?? []);

        // The hero's place in the line-up also selects the formation entry. IndexOf gives -1 for a
        // hero outside the line-up, who gets no formation bonus but still gets the gems.
        var slot = Owner.hero.battleHeroId.IndexOf(hero.id);
        if (slot >= 0)
            bonus.AddEntries(new Formation(Owner.formation.formationList[slot]).GetBonus(hero.career));
        bonus.AddOrUpdate(Owner.gem.RefreshAttrBonus());
        return bonus;
    }

    public List<Skill> GetBouns()
    {
        List<Skill> skills = [.. SuitBuffs().GrantedSkills()];
        if (WornWeapon is { } weapon)
            skills.AddRange(StarBuffs(weapon).GrantedSkills(weapon.star));
        if (WornRing is { data: { } ring })
            skills.AddRange(ring.skillList.AtLevel(0));
        if (WornPet is { data: { } kind } pet)
            skills.AddRange(kind.skillList.AtLevel(pet.petLevel));
        return skills;
    }

    public Dictionary<string, List<SkillPlus>> GetSkillBouns()
    {
        Dictionary<string, List<SkillPlus>> modifiers = [];
        // Rarity is a repeat count: at rarity 3 each modifier is entered three times.
        if (WornPet is { data: { } kind } pet)
            modifiers.AddBuffs(kind.skillPlusList, times: pet.rarity);
        foreach (var tower in Owner.tower.towerDic.Values)
        {
            // Integer division drops the remainder: level 12 counts twice, level 4 not at all, and
            // from level 25 on the count stays at 5.
            var times = Math.Min(tower.level / TowerLevelsPerModifier, MaxTowerModifiers);
            if (TowerCfg.AllTower.TryGetValue(tower.id, out var definition))
                modifiers.AddBuffs(definition.skillPlusList, times);
        }
        return modifiers;
    }

    private IEnumerable<ScriptableBuff> SuitBuffs()
    {
        // Each suit is counted by itself, so two pieces of one suit and two of another give both
        // lower sets. Three pieces give no more than two, and four give attr2 and attr4 together.
        foreach (var (suitId, pieces) in WornPieces.CountBy(piece => piece.suitId))
        {
            if (pieces < HalfSuit)
                continue;
            var suit = EquipmentSuitCfg.suits[suitId];
            foreach (var buff in pieces < FullSuit ? suit.attr2 : suit.attr2.Concat(suit.attr4))
                yield return buff;
        }
    }

    /// <summary>A weapon's star buffs serve only heroes of its career.</summary>
    private IReadOnlyList<ScriptableBuff> StarBuffs(Weapon weapon) =>
        weapon.data is { } definition && definition.type == hero.career ? definition.starBuff : [];
}
