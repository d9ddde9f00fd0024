/*
 * Turns stored rows into a player's dictionaries of belongings and back again. LoadComponents
 * calls the loaders on a newly made player, and RowsOf calls the savers to take a snapshot, which
 * is built in full before the writer gets it. Loaders assign by key without clearing first, so a
 * fresh player is expected, and a later row with the same key replaces an earlier one. Whatever a
 * saver leaves out is missing from the rows handed to the next write.
 */
namespace Thornvale.Game;

// The tables with a row for each thing that a player owns. Gear and items that the content no longer
// defines are not loaded, and so are gone after the next save.
public sealed partial class Database
{
    /// <summary>
    /// The type test covers two cases at once: an unknown id yields null, which matches no type,
    /// and a known id of another kind fails too. So a ring's id in an equipment row is refused,
    /// while asking for ScriptableSlot accepts an id of whatever kind.
    /// </summary>
    private static bool IsDefined<TKind>(int id)
        where TKind : ScriptableSlot => ScriptableSlot.All.GetValueOrDefault(id) is TKind;

    /// <summary>
    /// Heroes are taken without a look at the content, unlike gear and items.
    /// </summary>
    private static void LoadHero(Player player, PlayerRows rows)
    {
        foreach (var row in rows.Heroes)
            player.hero.heroDic[row.id] = row.ToData();
    }

    /// <summary>
    /// The hero's id is the dictionary key, so it is passed beside the data.
    /// </summary>
    private static List<HeroRow> SaveHero(Player player) =>
        [.. player.hero.heroDic.Select(hero => HeroRow.Of(player.UID, hero.Key, hero.Value))];

    private static void LoadWeapon(Player player, PlayerRows rows)
    {
        foreach (var row in rows.Weapons)
            player.weapon.weaponDic[row.itemId] = row.ToData();
    }

    /// <summary>
    /// Keyed by item id, so a player has one entry for each weapon kind.
    /// </summary>
    private static List<WeaponRow> SaveWeapon(Player player) =>
        [.. player.weapon.weaponDic.Select(weapon => WeaponRow.Of(player.UID, weapon.Key, weapon.Value))];

    /// <summary>
    /// The definition is looked up by itemId but the piece is filed under its own id, so two pieces
    /// of one kind stay apart.
    /// </summary>
    private static void LoadEquipment(Player player, PlayerRows rows)
    {
        foreach (var row in rows.Equipment)
            if (IsDefined<ScriptableEquipment>(row.itemId))
                player.equipment.equipmentDic[row.id] = row.ToData();
    }

    /// <summary>
    /// A piece whose itemId is zero or less counts as empty and gets no row. The dictionary key is
    /// not passed on, so the piece itself has to carry its id.
    /// </summary>
    private static List<EquipmentRow> SaveEquipment(Player player) =>
        [
            .. from piece in player.equipment.equipmentDic.Values
            where piece.itemId > 0
            select EquipmentRow.Of(player.UID, piece),
        ];

    private static void LoadRing(Player player, PlayerRows rows)
    {
        foreach (var row in rows.Rings)
            if (IsDefined<ScriptableRing>(row.itemId))
                player.ring.ringDic[row.id] = row.ToData();
    }

    private static List<RingRow> SaveRing(Player player) =>
        [
            .. from ring in player.ring.ringDic.Values
            where ring.itemId > 0
            select RingRow.Of(player.UID, ring),
        ];

    private static void LoadPet(Player player, PlayerRows rows)
    {
        foreach (var row in rows.Pets)
        {
            var pet = row.ToData();
            if (!IsDefined<ScriptablePet>(pet.petId))
                continue;
            // The sign is read from the row, because a negative stored id marks the pet still
            // pending, while the definition check above needs the id of the converted pet.
            if (row.petId < 0)
                player.pet.newPet = pet;
            else
                player.pet.petDic[pet.petId] = pet;
        }
    }

    private static List<PetRow> SavePet(Player player)
    {
        var rows = player
            .pet.petDic.Values.Where(pet => pet.petId > 0)
            .Select(pet => PetRow.Of(player.UID, pet, pending: false));
        // A newPet with petId 0 means that none is pending. Append returns a new sequence, hence
        // the assignment; nothing is enumerated until the spread below.
        if (player.pet.newPet.petId > 0)
            rows = rows.Append(PetRow.Of(player.UID, player.pet.newPet, pending: true));
        return [.. rows];
    }

    private static void LoadInventory(Player player, PlayerRows rows)
    {
        foreach (var row in rows.Inventory)
            if (IsDefined<ScriptableSlot>(row.id))
                player.inventory.items[(ItemId)row.id] = row.amount;
    }

    /// <summary>
    /// Zero amounts are dropped, as WithRewards does too, so a used-up item and one never owned
    /// load alike.
    /// </summary>
    private static List<InventoryRow> SaveInventory(Player player) =>
        [
            .. from item in player.inventory.items
            where item.Value != 0
            select new InventoryRow
            {
                UID = player.UID,
                id = (int)item.Key,
                amount = item.Value,
            },
        ];

    private static void LoadCollection(Player player, PlayerRows rows)
    {
        foreach (var row in rows.Collection)
            player.collection.collectionDic[row.itemId] = row.ToData();
    }

    private static List<CollectionRow> SaveCollection(Player player) =>
        [
            .. player.collection.collectionDic.Select(item =>
                CollectionRow.Of(player.UID, item.Key, item.Value)
            ),
        ];

    private static void LoadTower(Player player, PlayerRows rows)
    {
        foreach (var row in rows.Towers)
            player.tower.towerDic[row.itemId] = row.ToData();
    }

    private static List<TowerRow> SaveTower(Player player) =>
        [.. player.tower.towerDic.Select(tower => TowerRow.Of(player.UID, tower.Key, tower.Value))];

    private static void LoadShop(Player player, PlayerRows rows)
    {
        foreach (var row in rows.Shop)
            player.shop.shopBuyDic[row.shopId] = row.amount;
    }

    /// <summary>
    /// Unlike the inventory, entries with a count of zero are written as well.
    /// </summary>
    private static List<ShopRow> SaveShop(Player player) =>
        [
            .. from bought in player.shop.shopBuyDic
            select new ShopRow
            {
                UID = player.UID,
                shopId = bought.Key,
                amount = bought.Value,
            },
        ];
}
