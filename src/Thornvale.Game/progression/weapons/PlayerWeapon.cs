/*
 * Supplies the weapon-specific half of a roster whose shared growth logic lives in PlayerRoster:
 * the records, the rules, the draw rules and the lookups by id. Requests start in the Client
 * methods, cross to the server as commands, and end in the OnCmd handlers. Who wears a weapon is
 * kept in the weapon's own record, in its hero field.
 */
namespace Thornvale.Game;

/// <summary>The player's weapons, one of each kind. A hero wears one at most.</summary>
public sealed partial class PlayerWeapon : PlayerRoster<WeaponData>
{
    /// <summary>
    /// InitWeapon stores a fresh record under this id without going through Grant, so it replaces
    /// one already there. It belongs only at a player's creation.
    /// </summary>
    private const int StarterWeapon = (int)ItemId.Weapon_1;

    [Synced]
    public override partial int cardAll { get; set; }

    public SyncedDictionary<int, WeaponData> weaponDic { get; } = new();

    protected override SyncedDictionary<int, WeaponData> Records => weaponDic;
    protected override RosterRules Rules => RosterRules.Weapons;
    protected override DrawRules Draw => DrawRules.Weapons;

    /// <summary>
    /// Searches the weapons by wearer, as the hero's id is held in the weapon's record.
    /// </summary>
    public bool TryGetHeroWeaponData(int hero, out WeaponData weaponData) =>
        weaponDic.TryGetWornBy(hero, out weaponData);

    /// <summary>Every owned weapon: the hero's own first, then those of its career, strongest first.</summary>
    public List<Weapon> SortWeaponData(int heroId)
    {
        var career = HeroCfg.heroDic[heroId].career;
        // Tuples compare item by item and true ranks above false, so the worn weapon (true, false)
        // of another career still precedes an unworn one (false, true) of the right career. Within
        // a group level outweighs rarity: a silver weapon at level 20 comes before a gold one at
        // level 10.
        return
        [
            .. weaponDic
                .Values.Select(record => new Weapon(record))
                .OrderByDescending(weapon => (weapon.hero == heroId, weapon.type == career))
                .ThenByDescending(weapon => (weapon.level, weapon.rarity, weapon.star, weapon.itemID)),
        ];
    }

    [Command]
    public partial void CmdEquip(int id, int hero);

    [Command]
    public override partial void CmdLevelUp(int weaponId);

    [Command]
    public override partial void CmdLevelUp10(int weaponId);

    [Command]
    public override partial void CmdStarUp(int weaponId);

    [Command]
    public partial void CmdDrawWeaponCard(int count, IReadOnlyList<int>? wishList);

    [Command]
    public override partial void CmdDisassemblePiece();

    [TargetRpc]
    public override partial void TargetShowReward(IReadOnlyList<int> cardLIst);

    [TargetRpc]
    public override partial void TargetDisassemblePiece(IReadOnlyList<RewardData> rewards);

    protected override WeaponData NewRecord(int id) => WeaponData.NewWeaponData(id);

    /// <summary>
    /// Reads the weapon's definition rather than a record, so the id need not be one the player
    /// owns.
    /// </summary>
    protected override HeroRarity RarityOf(int id) => ScriptableWeapon.GetDataById(id).rarity;

    protected override Career CareerOf(int id) => ScriptableWeapon.GetDataById(id).type;

    // Server

    /// <summary>Puts the starter weapon into the hands of a new player's hero.</summary>
    public void InitWeapon() =>
        weaponDic[StarterWeapon] = NewRecord(StarterWeapon) with { hero = PlayerHero.StarterHero };

    /// <summary>Grants a weapon, or its pieces when it is owned already.</summary>
    /// <returns>Whether the weapon is new.</returns>
    public bool AddWeapon(int weaponId) => RequireServer() && Grant(weaponId);

    /// <inheritdoc cref="PlayerRoster{TRecord}.CardGrant"/>
    public int AddCardWeapon(CardTier type, IReadOnlyList<int>? wishList) =>
        RequireServer() ? AddCard(type, wishList) : 0;

    private void OnCmdEquip(int id, int hero) => weaponDic.Wear(id, hero);

    /// <summary>
    /// AddCardWeapon is handed over as the step that grants weapons for a card tier.
    /// </summary>
    private void OnCmdDrawWeaponCard(int count, IReadOnlyList<int>? wishList) =>
        DrawCards(count, wishList, AddCardWeapon);

    // Client

    public void ClientEquip(int id, int hero)
    {
        if (RequireClient())
            CmdEquip(id, hero);
    }

    public void ClientDrawWeaponCard(int amount)
    {
        if (RequireClient())
            RequestDraw(amount, CmdDrawWeaponCard);
    }
}
