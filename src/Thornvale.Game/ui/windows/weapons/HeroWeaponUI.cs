/*
 * Lets the player choose, equip or upgrade a weapon for one hero, by giving HeroGearUI the parts
 * that differ for weapons: where the records are kept, their order, how they are drawn and which
 * request equips one. Weapons are handled by id throughout, and a record is wrapped in a new
 * Weapon just for display.
 */
namespace Thornvale.Game;

/// <summary>Chooses a hero's weapon.</summary>
[UI(UIType.Window)]
public sealed class HeroWeaponUI()
    : HeroGearUI<WeaponData>("武器", "Help_Weapons", "还没有武器，召唤武器可以获得")
{
    private readonly Button btnUpgrade = new("强化", Theme.Secondary);

    protected override SyncedDictionary<int, WeaponData> Bag => player.weapon.weaponDic;

    public static void ShowHeroWeapon(Hero hero) => UIMgr.Show<HeroWeaponUI>(hero);

    protected override Node Template() => Arrange(frame, new Row(gap: 24) { btnUpgrade, btnEquip });

    protected internal override void Initialize()
    {
        base.Initialize();
        OnSelected(btnUpgrade, WeaponUpgradeUI.ShowWeapontUpgrade);
    }

    /// <summary>
    /// ConvertAll keeps the order of SortWeaponData, so that method decides the order of the ids
    /// for this hero.
    /// </summary>
    protected override List<int> Candidates() =>
        player.weapon.SortWeaponData(hero.id).ConvertAll(weapon => weapon.itemID);

    protected override void Fill(ItemSlot cell, WeaponData record) =>
        cell.SetData(new Weapon(record), heroIcon: true);

    protected override void Describe(EquipmentInfoSlot panel, WeaponData record) =>
        panel.SetData(new Weapon(record));

    protected override void Equip(int id) => player.weapon.ClientEquip(id, hero.id);

    /// <summary>
    /// Relists whether or not the id was already listed, and asks for the changed weapon to be
    /// selected.
    /// </summary>
    protected override void OnPieceChanged(int id, bool listed) => Relist(select: id);
}
