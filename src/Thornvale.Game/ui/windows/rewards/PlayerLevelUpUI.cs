/*
 * Celebrates a level-up with one line for each raised limit and a note on newly opened entrances.
 * Refresh works out the limits for the current level and the one below it, and a Gain hides itself
 * when its two values are equal. FitBody resizes the lines whenever the base window docks or
 * undocks. Docked, the strip lies one reward strip above the screen's lower edge, which leaves
 * room for the reward window docked at the bottom.
 */
namespace Thornvale.Game;

/// <summary>Announces the player's new level and the limits that it raised.</summary>
[UI(UIType.Window)]
public sealed class PlayerLevelUpUI() : GoodNewsUI("", "ui/Crown", dockHeight: RewardUI.StripHeight)
{
    private readonly Gain textHeroLevel = new("tabs/Heroes", "英雄等级上限");
    private readonly Gain textWeaponLevel = new("entrances/Weapons", "武器等级上限");
    private readonly Gain textMaxHero = new("entrances/Lineup", "上阵英雄数量");
    private readonly Gain textEquipmentLevel = new("items/EquipmentPiece", "装备强化上限");
    private readonly Label textUnlocked = Paragraph(style: Theme.Heading, align: Fit.Center);

    private Gain[] Gains => [textHeroLevel, textWeaponLevel, textMaxHero, textEquipmentLevel];

    public override void Refresh()
    {
        var level = player.level.current;
        textTitle.Text = $"冒险团升至 Lv{level}";
        // The earlier value is taken from the level just below and not from a stored one, so at
        // level 8 the line reads from 7 to 8.
        textHeroLevel.SetData(level - 1, level);
        textWeaponLevel.SetData(level - 1, level);
        // This limit need not rise with each level. When both calls return the same number, the
        // line stays hidden.
        textMaxHero.SetData(PlayerHero.maxHero(level - 1), PlayerHero.maxHero(level));
        textEquipmentLevel.SetData(PlayerEquipment.maxLevel(level - 1), PlayerEquipment.maxLevel(level));

        // Matches entrances that open at exactly this level, not those opened earlier. When there
        // are none, the label is hidden, so its bare prefix is not seen.
        var unlocked = Entrances.All.Where(entrance => entrance.level == level);
        textUnlocked.Active = unlocked.Any();
        textUnlocked.Text = $"已开启：{string.Join('、', unlocked.Select(entrance => entrance.name))}";
    }

    protected override Node Body() =>
        new Column(gap: 4)
        {
            new Flow(gap: 6) { textHeroLevel, textWeaponLevel, textMaxHero, textEquipmentLevel },
            textUnlocked,
        };

    protected override void FitBody()
    {
        // Hidden lines are resized too, so one that appears at a later refresh already has the
        // right size.
        foreach (var gain in Gains)
            gain.FitTo(IsDocked);
    }

    /// <summary>A limit's line, shown only when the limit rose.</summary>
    private sealed class Gain : Row
    {
        private readonly Image icon;
        private readonly Label textValue = new("", Theme.Strong);
        private readonly Label textName;

        public Gain(string picture, string name)
            : base(gap: 6)
        {
            this.On(Theme.Well).Padded(10, 0);
            icon = Add(new Image(Resources.Picture(picture)));
            textName = Add(new Label(name, align: Fit.Start).Grow());
            Add(textValue);
        }

        public void SetData(int before, int after)
        {
            // Set in both directions, as the same line serves later level-ups and must return when
            // its limit rises again.
            Active = after > before;
            textValue.Text = MyUtils.TextNumberA2B(before, after);
        }

        public void FitTo(bool docked)
        {
            this.Sized(docked ? 256 : 440, docked ? 28 : 52);
            icon.Square(docked ? 24 : 42);
            textName.Style = docked ? Theme.Small : Theme.Body;
            textValue.Style = docked ? Theme.Small : Theme.Strong;
        }
    }
}
