/*
 * Each form reduces its subject to an icon, a frame, a short text and a click action, and hands
 * them to Show. Show clears the cell first, so a reused cell keeps nothing of its last subject,
 * and marks such as the wearer, the corner picture or the ring must be set after it. A form that
 * passes no click leaves the cell without one. The reward form looks its id up among the slot
 * definitions and goes on to the form for the kind it finds.
 */
using static Thornvale.Game.RarityCfg;

namespace Thornvale.Game;

// What the cell shows for each kind of thing, and which window a click on it opens.
public sealed partial class ItemSlot
{
    public void SetData(Item item) => ShowItem(item, MyUtils.FormatNumber(item.amount));

    /// <summary>What is needed of an owned item: red when too little is owned.</summary>
    public void SetData(Item item, int number) =>
        ShowItem(item, $"<color={(item.amount < number ? "red" : "green")}>{number}</color>");

    /// <summary>
    /// The number is written in full here, while an Item alone has its amount run through
    /// FormatNumber.
    /// </summary>
    public void SetData(ScriptableItem item, int number) => ShowItem(new Item(item, number), $"{number}");

    public void SetData(Equipment equipment, bool heroIcon)
    {
        Show(equipment.icon, RarityToBackgorund(equipment.Rarity), $"Lv{equipment.strength}", () =>
            EquipmentInfoUI.ShowEquipmentInfo(equipment)
        );
        // A hero id missing from the hero table leaves the portrait hidden, but a locked piece
        // still gets its lock.
        if (heroIcon)
            MarkWearer(equipment.hero, equipment.islock);
    }

    public void SetData(Ring ring, bool heroIcon)
    {
        Show(ring.icon, HeroRarityToSprite(ring.heroRarity), $"{ring.score}", () =>
            EquipmentInfoUI.ShowRingInfo(ring)
        );
        if (heroIcon)
            MarkWearer(ring.hero, ring.islock);
    }

    public void SetData(Pet pet, bool heroIcon)
    {
        Show(pet.icon, HeroRarityToSprite(pet.heroRarity), $"Lv{pet.petLevel}", () =>
            EquipmentInfoUI.ShowPetInfo(pet, default)
        );
        // No lock state is passed for a pet, so its corner stays empty.
        if (heroIcon)
            MarkWearer(pet.hero);
    }

    public void SetData(Weapon weapon, bool heroIcon)
    {
        Show(weapon.icon, HeroRarityToSprite(weapon.rarity), $"Lv{weapon.level}");
        if (heroIcon)
            MarkWearer(weapon.hero);
    }

    public void SetData(Hero hero) =>
        Show(hero.icon, HeroRarityToSprite(hero.rarity), click: () => HeroCardInfoUI.ShowHeroCardInfo(hero));

    public void SetDataCombatHero(Hero hero)
    {
        Show(hero.icon, HeroRarityToSprite(hero.rarity), $"Lv{hero.level}");
        // The element takes the corner image that gear uses for its lock, so a cell can show only
        // one of the two.
        MarkCorner(ElementCfg.Get[hero.combat.element].Icon);
    }

    public void SetData(ScriptableWeapon weapon) =>
        Show(weapon.icon, HeroRarityToSprite(weapon.rarity), click: () =>
            EquipmentInfoUI.ShowWeaponInfo(weapon)
        );

    public void SetData(ScriptableCollection collection, int amount) =>
        Show(collection.icon, HeroRarityToSprite(collection.rarity), $"{amount}", () =>
            UIMgr.Show<CollectionInfoUI>(collection.id)
        );

    public void SetData(Collection collection) =>
        Show(collection.icon, HeroRarityToSprite(collection.rarity), $"Lv{collection.level}", () =>
            UIMgr.Show<CollectionInfoUI>(collection.itemID)
        );

    public void SetData(TowerData tower)
    {
        Show(TowerCfg.AllTower[tower.id].icon, click: () => UIMgr.Show<TowerInfoUI>(tower.id));
        // Must follow Show, which switches the ring off. Here the ring marks an unlocked tower,
        // not a chosen one.
        select.Active = !tower.isLock;
    }

    public void SetData(DispatchData dispatch) =>
        Show(DispatchCfg.Get[dispatch.type].icon, RarityToBackgorund((Rarity)dispatch.rarity));

    public void SetData(BuildingType building) => Show(BuildingCfg.AllBuilding[building].buildingIcon);

    public void SetData(GemData gem) => Show(GemCfg.AllGem[gem.type].gemIcon);

    public void SetData(ScriptableSlot definition) => Show(definition.icon);

    public void SetData(Picture picture) => Show(picture);

    /// <summary>For equipment, rings and heroes, a reward's amount is the id of the one that was granted.</summary>
    public void SetData(RewardData reward)
    {
        var player = Player.localPlayer;
        // An unknown id gives null and matches no case; then no form runs and the cell stays as it
        // was.
        switch (ScriptableSlot.All.GetValueOrDefault(reward.id))
        {
            case ScriptableItem item:
                SetData(new Item(item, reward.amount));
                break;
            // The amount serves as a key: 1507 means the owned piece with id 1507, not 1507
            // pieces, so it is not shown as a count.
            case ScriptableEquipment
                when player.equipment.equipmentDic.TryGetValue(reward.amount, out var piece):
                SetData(new Equipment(piece), heroIcon: false);
                break;
            case ScriptableRing when player.ring.ringDic.TryGetValue(reward.amount, out var ring):
                SetData(new Ring(ring), heroIcon: false);
                break;
            // Looked up in the hero table itself, not through the local player as equipment and
            // rings are.
            case ScriptableHeroItem when HeroCfg.heroDic.TryGetValue(reward.amount, out var hero):
                SetData(hero);
                break;
            case ScriptableWeapon weapon:
                SetData(weapon);
                break;
            case ScriptableCollection collection:
                SetData(collection, reward.amount);
                break;
            case ScriptableTower tower:
                // Towers have no form for their definition, so this takes the general
                // ScriptableSlot one: an icon without frame, text or click.
                SetData(tower);
                break;
        }
    }

    /// <summary>
    /// The click passes on only the item's id, so the info window is not told the amount shown
    /// here.
    /// </summary>
    private void ShowItem(Item item, string amount) =>
        Show(item.icon, RarityToBackgorund(item.rarity), amount, () =>
            ItemInfoUI.ShowItemInfo((ItemId)item.id)
        );
}
