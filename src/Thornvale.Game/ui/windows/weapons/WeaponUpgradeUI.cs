namespace Thornvale.Game;

/// <summary>Raises one weapon: its level on the first tab, its stars on the second.</summary>
[UI(UIType.Window)]
public sealed class WeaponUpgradeUI : WindowUI
{
    private const int StarUpTab = 1;

    private static readonly TextStyle starStyle = Theme.Outlined with { Size = 26 };

    private readonly TabUI tab = new("升级", "升星");
    private readonly ItemSlot weaponSlot = new(108);
    private readonly Showcase showcase;
    private readonly Label textLevel = NewValue();
    private readonly Label textHp = NewValue();
    private readonly Label textAtk = NewValue();
    private readonly Label textDef = NewValue();
    private readonly ConsumeSlot consume = new();
    private readonly Button btnUpgrade = new("升级", Theme.Primary);
    private readonly Button btnUpgrade10 = new("升10级", Theme.Secondary);
    private readonly Label textStarCurrent = new("", starStyle);
    private readonly Image starArrow = new("ui/ArrowRight", 26);
    private readonly Label textStarNext = new("", starStyle);
    private readonly Label textInfo = Paragraph().Padded(6);
    private readonly Label textPiece = new("", Theme.Strong);
    private readonly PieceBar pieceBar = new();
    private readonly Button btnStarUp = new("升星", Theme.Primary);
    private readonly Column levelUpPanel;
    private readonly Column starUpPanel;
    private WeaponData shown;

    public WeaponUpgradeUI()
    {
        showcase = new Showcase(weaponSlot);
        levelUpPanel = new Column(gap: 12)
        {
            new Column(gap: 14, Fit.Center)
            {
                Line("ui/ArrowUp", "等级", textLevel),
                Line("ui/Heart", "生命", textHp),
                Line("ui/Sword", "攻击", textAtk),
                Line("ui/Shield", "防御", textDef),
            }
                .AsCard()
                .Grow(),
            consume,
            new Row(gap: 24) { btnUpgrade10, btnUpgrade },
        };
        starUpPanel = new Column(gap: 12)
        {
            new Row(gap: 12) { textStarCurrent, starArrow, textStarNext },
            textInfo.InWell().Grow(),
            new Row { textPiece, pieceBar.Grow() },
            new Row { btnStarUp },
        };
    }

    private int weaponId => GetIndexData();

    public static void ShowWeapontUpgrade(int id) => UIMgr.Show<WeaponUpgradeUI>(id);

    public override void Refresh()
    {
        if (!player.weapon.weaponDic.TryGetValue(weaponId, out var record))
        {
            Close();
            return;
        }

        if (record.itemId == shown.itemId && (record.level, record.star) != (shown.level, shown.star))
            weaponSlot.PopIn(from: 1.4f, seconds: 0.3f);
        shown = record;

        var weapon = new Weapon(record);
        weaponSlot.SetData(weapon, heroIcon: false);
        showcase.Glow = weapon.color;
        starUpPanel.Active = tab.selectIndex == StarUpTab;
        levelUpPanel.Active = !starUpPanel.Active;
        if (starUpPanel.Active)
            RefreshStarUp(weapon);
        else
            RefreshLevelUp(weapon);
    }

    protected override Node Template() =>
        new Dialog("武器强化", help: "Help_Weapons")
        {
            tab,
            showcase,
            levelUpPanel.Grow(),
            starUpPanel.Grow(),
        }.Sized(height: 720);

    protected internal override void Initialize()
    {
        Follow(player.weapon.weaponDic, player.inventory.items);
        tab.onTabChange += (_, _) => Refresh();
        btnUpgrade.SetListener(() => player.weapon.ClientLevelUp(weaponId));
        btnUpgrade10.SetListener(() => player.weapon.ClientLevelUp10(weaponId));
        btnStarUp.SetListener(() => player.weapon.ClientStarUp(weaponId));
    }

    private static Label NewValue() => new("", Theme.Strong with { Size = 20 }, Fit.End);

    private static Row Line(string sign, string caption, Label value) =>
        new Row(gap: 10) { new Image(sign, 32), new Label(caption, Theme.Strong), value.Grow() }.Padded(
            48,
            0
        );

    private void RefreshLevelUp(Weapon weapon)
    {
        var (now, next) = (weapon.GetWeaponBonus(), weapon.GetNextWeaponBonus());
        textLevel.Text = MyUtils.TextNumberA2B(weapon.level, weapon.level + 1);
        textHp.Text = Step(AttributeType.生命);
        textAtk.Text = Step(AttributeType.攻击);
        textDef.Text = Step(AttributeType.防御);
        consume.SetData(PlayerWeapon.LevelUpConsume(weapon.level, weapon.rarity));

        string Step(AttributeType type) =>
            now.TryGetValue(type, out var value) ? MyUtils.TextNumberA2B(value, next[type]) : "—";
    }

    private void RefreshStarUp(Weapon weapon)
    {
        var nextStar = Math.Min(weapon.star + 1, Const.WeaponMaxStarLevel);
        textStarCurrent.Text = MyUtils.TextStar(weapon.star);
        textStarNext.Text = MyUtils.TextStar(nextStar);
        textStarNext.Active = starArrow.Active = nextStar > weapon.star;
        textInfo.Text = ScriptableWeapon.GetDataById(weapon.itemID).ToolTip(nextStar).TrimEnd();
        textPiece.Text = $"{weapon.itemName}碎片";
        pieceBar.SetData(
            RarityCfg.HeroRarityToPiece[weapon.rarity],
            weapon.piece,
            PlayerWeapon.pieceConsume(weapon.star)
        );
    }
}
