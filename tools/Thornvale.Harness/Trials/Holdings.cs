using System.Security.Cryptography;
using Thornvale.Game;

namespace Thornvale.Harness;

/// <summary>A digest of what a player has that neither time nor a new day changes, on either side's copy.</summary>
public readonly record struct Holdings(string Digest)
{
    /// <param name="gift">Counted in as if the player had received it.</param>
    /// <param name="vipPoints">Counted in as if the player had received them too.</param>
    public static Holdings Of(Player player, RewardData gift = default, int vipPoints = 0)
    {
        using var writer = NetworkWriter.Rent();
        var items = player.inventory.items.ToDictionary();
        items[gift.itemId] = items.GetValueOrDefault(gift.itemId) + gift.amount;

        WriteAll(items.Where(item => item.Value != 0));
        WriteAll(player.hero.heroDic);
        WriteAll(player.weapon.weaponDic);
        WriteAll(player.equipment.equipmentDic);
        WriteAll(player.ring.ringDic);
        WriteAll(player.pet.petDic);
        WriteAll(player.collection.collectionDic);
        WriteAll(player.building.buildingDic);
        WriteAll(player.tower.towerDic);
        writer.WriteList(player.formation.formationList);
        writer.WriteList(player.gem.gemData);
        writer.WriteList([.. player.sceneLevel.Take(SceneCfg.AllScene.Count)]);
        writer.WriteList([player.level.current, player.hero.cardAll, player.weapon.cardAll]);
        writer.WriteList([player.chest.chestCount, player.purchase.vipPoints + vipPoints]);
        writer.WriteInt64(player.level.experience);
        return new(Convert.ToHexString(SHA256.HashData(writer.Written)));

        void WriteAll<TKey, TValue>(IEnumerable<KeyValuePair<TKey, TValue>> entries)
        {
            foreach (var (key, value) in entries.OrderBy(entry => entry.Key))
            {
                writer.Write(key);
                writer.Write(value);
            }
        }
    }
}
