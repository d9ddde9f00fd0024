/*
 * Lays out the player's level, experience, energy and currencies in one row and wires its buttons
 * once, in the constructor. Nothing here polls: each Refresh method writes its own group of labels
 * and bars from the value it is given, so they can be called separately and in any order. Depth
 * ties layout to drawing, since it is both the height of the row and the point where the painted
 * plate ends.
 */
namespace Thornvale.Game;

/// <summary>The main screen's top bar: level, experience, energy, gold and diamonds.</summary>
public sealed class TopBar : Row
{
    /// <summary>How far down the screen the bar reaches.</summary>
    private const float Depth = 90;

    private const float BarHeight = 24;

    private static readonly Box badge = new(Theme.DeepBlue, 36) { Border = Theme.Gold, BorderWidth = 3 };

    private readonly Label textLevel = new("", Theme.Outlined);
    private readonly Label textExperienceBar = new("", Theme.OutlinedSmall);
    private readonly Bar imgExperienceBar = new(Theme.Blue, BarHeight);
    private readonly Label textEnergy = new("", Theme.OutlinedSmall);
    private readonly Label textEnergyTime = new("", Theme.Tiny);
    private readonly Bar imgEnergyBar = new(Theme.Green, BarHeight);
    private readonly TopSlot goldCoinSlot = new(width: 168);
    private readonly TopSlot diamondSlot = new(width: 141);
    private readonly Button btnAddEnergy = new();
    private readonly Button btnAddDiamond = new();
    private readonly IconButton btnSetting = new("entrances/Settings", 46);

    public TopBar()
    {
        // Paint starts the plate one screen height above the row and makes it a screen height plus
        // Depth tall, so it ends 90 below the row's top. On a screen 800 high that is from -800,
        // with a height of 890.
        this.Padded(10, 5).Sized(height: Depth);
        imgExperienceBar.Add(textExperienceBar);
        imgEnergyBar.Add(textEnergy);
        // The icon, bar and plus mark all sit inside the button, so a press anywhere on the energy
        // row opens the energy window.
        btnAddEnergy.Add(new Row(gap: 3) { new Image("items/Energy", 26), imgEnergyBar.Grow(), PlusMark() });
        btnAddDiamond.Add(new Row(gap: 3) { diamondSlot, PlusMark() });

        var experience = new Row(gap: 3) { new Image("items/Exp", 26), imgExperienceBar.Grow() };
        Add(
            new Node { textLevel }
                .On(badge)
                .Square(70)
        );
        // Only this column grows, so it takes the width that the badge, the currencies and the
        // settings button leave over.
        Add(new Column(gap: 2, Fit.End) { experience, btnAddEnergy, textEnergyTime }.Grow());
        Add(new Column(gap: 6, Fit.Center) { goldCoinSlot, btnAddDiamond });
        Add(btnSetting.At(Anchor.Center));

        btnAddEnergy.SetListener(() => UIMgr.Show<AddEnergyUI>());
        btnAddDiamond.SetListener(() => UIMgr.Show<ExchangeDiamondUI>());
        btnSetting.SetListener(() => UIMgr.Show<SettingUI>());
    }

    protected override bool BlocksPointer => true;

    public void RefreshExp(PlayerLevel level)
    {
        textLevel.Text = $"Lv{level.current}";
        textExperienceBar.Text = $"{level.experience}/{level.maxExperience}";
        imgExperienceBar.Fill = level.percentExperience;
    }

    public void RefreshEnergy(int energy)
    {
        textEnergy.Text = $"{energy}/{Player.maxEnergy}";
        // The cast keeps the fraction, as integer division would give 0 for anything below the
        // maximum. With 30 of 120 the bar is filled to 0.25.
        imgEnergyBar.Fill = (float)energy / Player.maxEnergy;
    }

    /// <summary>The server gives a point at every six-minute mark of the clock.</summary>
    public void RefreshEnergyTime(int energy)
    {
        // The countdown is read on each call, so the text moves on only as often as this method is
        // called. At or above the maximum it is not shown.
        var seconds = Player.SecondsToNextEnergy;
        textEnergyTime.Text =
            energy >= Player.maxEnergy ? "体力已满" : $"下次恢复：{TimeHelper.ToMMSS(seconds)}";
    }

    public void RefreshTopSlot(PlayerInventory inventory)
    {
        goldCoinSlot.SetData(inventory.GetItem(ItemId.GoldCoin));
        diamondSlot.SetData(inventory.GetItem(ItemId.Diamond));
    }

    // The plate runs on past the screen's upper edge, also when the bar has been lowered.
    protected override void Paint(Canvas canvas) =>
        Theme.Panel.Paint(
            canvas,
            Area.Inset(-Theme.Panel.BorderWidth) with
            {
                Y = -Screen.Size.Y,
                Height = Screen.Size.Y + Depth,
            }
        );

    private static Image PlusMark() => new("ui/Plus", 24);
}
