namespace Thornvale.Game;

/// <summary>The player's weapons.</summary>
public sealed partial class PlayerWeapon : PlayerComponent
{
    public SyncedDictionary<int, WeaponData> weaponDic { get; } = new();

    [Synced]
    public partial int cardAll { get; set; }

    public bool AddWeapon(int id)
    {
        if (weaponDic.ContainsKey(id))
            return false;
        weaponDic[id] = WeaponData.NewWeaponData(id);
        return true;
    }
}
