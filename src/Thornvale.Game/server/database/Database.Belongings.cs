namespace Thornvale.Game;

// The tables with a row for each thing that a player owns. Gear and items that the content no longer
// defines are not loaded, and so are gone after the next save.
public sealed partial class Database
{
    private static bool IsDefined<TKind>(int id)
        where TKind : ScriptableSlot => ScriptableSlot.All.GetValueOrDefault(id) is TKind;

    private void LoadHero(Player player)
    {
        foreach (var row in file.RowsOf<HeroRow>(player.UID))
            player.hero.heroDic[row.id] = row.ToData();
    }

    private void SaveHero(Player player) =>
        file.Replace(
            player.UID,
            player.hero.heroDic.Select(hero => HeroRow.Of(player.UID, hero.Key, hero.Value))
        );

    private void LoadWeapon(Player player)
    {
        foreach (var row in file.RowsOf<WeaponRow>(player.UID))
            player.weapon.weaponDic[row.itemId] = row.ToData();
    }

    private void SaveWeapon(Player player) =>
        file.Replace(
            player.UID,
            player.weapon.weaponDic.Select(weapon => WeaponRow.Of(player.UID, weapon.Key, weapon.Value))
        );

    private void LoadEquipment(Player player)
    {
        foreach (var row in file.RowsOf<EquipmentRow>(player.UID))
            if (IsDefined<ScriptableEquipment>(row.itemId))
                player.equipment.equipmentDic[row.id] = row.ToData();
    }

    private void SaveEquipment(Player player) =>
        file.Replace(
            player.UID,
            from piece in player.equipment.equipmentDic.Values
            where piece.itemId > 0
            select EquipmentRow.Of(player.UID, piece)
        );

    private void LoadRing(Player player)
    {
        foreach (var row in file.RowsOf<RingRow>(player.UID))
            if (IsDefined<ScriptableRing>(row.itemId))
                player.ring.ringDic[row.id] = row.ToData();
    }

    private void SaveRing(Player player) =>
        file.Replace(
            player.UID,
            from ring in player.ring.ringDic.Values
            where ring.itemId > 0
            select RingRow.Of(player.UID, ring)
        );

    private void LoadPet(Player player)
    {
        foreach (var row in file.RowsOf<PetRow>(player.UID))
        {
            var pet = row.ToData();
            if (!IsDefined<ScriptablePet>(pet.petId))
                continue;
            if (row.petId < 0)
                player.pet.newPet = pet;
            else
                player.pet.petDic[pet.petId] = pet;
        }
    }

    private void SavePet(Player player)
    {
        var rows = player
            .pet.petDic.Values.Where(pet => pet.petId > 0)
            .Select(pet => PetRow.Of(player.UID, pet, pending: false));
        if (player.pet.newPet.petId > 0)
            rows = rows.Append(PetRow.Of(player.UID, player.pet.newPet, pending: true));
        file.Replace(player.UID, rows);
    }

    private void LoadInventory(Player player)
    {
        foreach (var row in file.RowsOf<InventoryRow>(player.UID))
            if (IsDefined<ScriptableSlot>(row.id))
                player.inventory.items[(ItemId)row.id] = row.amount;
    }

    private void SaveInventory(Player player) =>
        file.Replace(
            player.UID,
            from item in player.inventory.items
            where item.Value != 0
            select new InventoryRow
            {
                UID = player.UID,
                id = (int)item.Key,
                amount = item.Value,
            }
        );

    private void LoadCollection(Player player)
    {
        foreach (var row in file.RowsOf<CollectionRow>(player.UID))
            player.collection.collectionDic[row.itemId] = row.ToData();
    }

    private void SaveCollection(Player player) =>
        file.Replace(
            player.UID,
            player.collection.collectionDic.Select(item => CollectionRow.Of(player.UID, item.Key, item.Value))
        );

    private void LoadTower(Player player)
    {
        foreach (var row in file.RowsOf<TowerRow>(player.UID))
            player.tower.towerDic[row.itemId] = row.ToData();
    }

    private void SaveTower(Player player) =>
        file.Replace(
            player.UID,
            player.tower.towerDic.Select(tower => TowerRow.Of(player.UID, tower.Key, tower.Value))
        );

    private void LoadShop(Player player)
    {
        foreach (var row in file.RowsOf<ShopRow>(player.UID))
            player.shop.shopBuyDic[row.shopId] = row.amount;
    }

    private void SaveShop(Player player) =>
        file.Replace(
            player.UID,
            from bought in player.shop.shopBuyDic
            select new ShopRow
            {
                UID = player.UID,
                shopId = bought.Key,
                amount = bought.Value,
            }
        );
}
