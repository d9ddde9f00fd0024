/*
 * Raises the level or the stars of one owned weapon, with a tab for each. Refresh looks the weapon
 * up by the window's index data, fills the shared showcase, then activates one panel and refreshes
 * just that one. Initialize follows the weapons and the inventory, and a change of tab calls
 * Refresh too. The buttons send requests and leave the display to a later refresh.
 */
namespace Thornvale.Game;

/// <summary>Raises one weapon: its level on the first tab, its stars on the second.</summary>
[UI(UIType.Window)]
public sealed class WeaponUpgradeUI : WindowUI
{
    private const int StarUpTab = 1;

    private readonly TabUI tab = new("升级", "升星");
    private readonly ItemShowcase weaponSlot = new();
    private readonly LevelPreview preview = new();
    private readonly ConsumeSlot consume = new();
    private readonly Button btnUpgrade = new("升1级", Theme.Primary);
    private readonly Button btnUpgrade10 = new("升10级", Theme.Positive);
    private readonly Label textInfo = Paragraph().Padded(4).At(Anchor.AcrossTop);
    private readonly Column levelUpPanel;
    private readonly StarUpPanel starUpPanel;
    private readonly GrowthWatch growth = new();

    /// <summary>
    /// The two panels are built here because they use other instance fields, which a field
    /// initializer may not refer to.
    /// </summary>
    public WeaponUpgradeUI()
    {
        levelUpPanel = new Column(gap: 12)
        {
            preview.Grow(),
            consume,
            new Row(gap: 16) { btnUpgrade10.Sized(170), btnUpgrade.Sized(170) },
        };
        starUpPanel = new StarUpPanel(RosterRules.Weapons, textInfo);
    }

    /// <summary>
    /// Read anew at each use, so the listeners set once in Initialize act on the weapon the window
    /// shows at the time of the click.
    /// </summary>
    private int weaponId => GetIndexData();

    public static void ShowWeapontUpgrade(int id) => UIMgr.Show<WeaponUpgradeUI>(id);

    public override void Refresh()
    {
        // Closed when the weapon is not owned: left open, it would go on showing the last weapon, and its
        // buttons would raise one not held.
        if (!player.weapon.weaponDic.TryGetValue(weaponId, out var record))
        {
            Close();
            return;
        }

        var weapon = new Weapon(record);
        weaponSlot.slot.SetData(weapon, heroIcon: false);
        weaponSlot.SetName(weapon.itemName, weapon.color);
        // Level and stars are added so that one watch notices a rise in either: level 10 with 2
        // stars gives 12, and one more level or one more star gives 13.
        if (growth.HasRisen(weaponId, weapon.level + weapon.star))
            weaponSlot.Celebrate();

        starUpPanel.Active = tab.selectIndex == StarUpTab;
        // Set as the opposite of the other panel, so exactly one is active; a tab index other than
        // 1 falls to the level panel.
        levelUpPanel.Active = !starUpPanel.Active;
        if (starUpPanel.Active)
            RefreshStarUp(weapon);
        else
            RefreshLevelUp(weapon);
    }

    protected override Node Template() =>
        new Dialog("武器强化", help: "Help_Weapons")
        {
            weaponSlot,
            tab,
            levelUpPanel.Grow(),
            starUpPanel.Grow(),
        }.Sized(height: 660);

    protected internal override void Initialize()
    {
        Follow(player.weapon.weaponDic, player.inventory.items);
        // Switching tabs changes no followed data, so the refresh has to be called directly.
        tab.onTabChange += (_, _) => Refresh();
        btnUpgrade.SetListener(() => player.weapon.ClientLevelUp(weaponId));
        btnUpgrade10.SetListener(() => player.weapon.ClientLevelUp10(weaponId));
        starUpPanel.btnStarUp.SetListener(() => player.weapon.ClientStarUp(weaponId));
    }

    protected override void OnEnabled() => growth.Forget();

    private void RefreshLevelUp(Weapon weapon)
    {
        preview.SetData(
            $"等级 {MyUtils.TextNumberA2B(weapon.level, weapon.level + 1)}",
            weapon.GetWeaponBonus(),
            weapon.GetNextWeaponBonus()
        );
        consume.SetData(PlayerWeapon.LevelUpConsume(weapon.level, weapon.rarity));
    }

    private void RefreshStarUp(Weapon weapon)
    {
        var needed = PlayerWeapon.pieceConsume(weapon.star);
        starUpPanel.SetData(weapon.itemName, weapon.rarity, weapon.star, weapon.piece, needed);
        // Describes the star after the current one, capped at the maximum: a weapon already at
        // WeaponMaxStarLevel shows the text of that level and does not ask for one beyond it.
        var nextStar = Math.Min(weapon.star + 1, Const.WeaponMaxStarLevel);
        textInfo.Text = ScriptableWeapon.GetDataById(weapon.itemID).ToolTip(nextStar).TrimEnd();
    }
}
