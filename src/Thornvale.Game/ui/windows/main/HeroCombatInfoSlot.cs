/*
 * Shows one hero's state during a fight and opens that hero's attribute window on a click. SetData
 * binds the hero and writes what stays fixed, such as name and level, then calls FrameTick at once
 * so that the live parts are not left over from the previous hero. From then on FrameTick polls
 * the hero's combat values and buffs, while RefreshTexts rewrites the number labels only when a
 * number has changed.
 */
namespace Thornvale.Game;

/// <summary>A fighting hero's card, with live health, shield, energy and buffs.</summary>
public sealed class HeroCombatInfoSlot : Button
{
    /// <summary>Energy is counted in hundredths of what is shown.</summary>
    private const int EnergyUnit = 100;
    private const float BarHeight = 18;
    private const float BuffSize = 24;

    private readonly Image imgHero = new Image().Square(46);
    private readonly Label textName = new("", Theme.Small with { Bold = true }, Fit.Start);
    private readonly Label textCareer = new("", Theme.OutlinedTiny);
    private readonly Label textLevel = new("", Theme.Tiny with { Color = Theme.Gold });
    private readonly Bar imgHealthBar = new(Theme.Green, BarHeight);
    /// <summary>
    /// Lies inside the health bar, and has no background so that the health shows through beneath
    /// it.
    /// </summary>
    private readonly Bar imgShieldBar = new(Color.White.WithAlpha(0.6f), BarHeight) { Background = null };
    private readonly Bar imgManaBar = new(Theme.Blue, BarHeight);
    private readonly Label textHealthBar = new("", Theme.OutlinedTiny);
    private readonly Label textManaBar = new("", Theme.OutlinedTiny);
    private readonly Fan buffContent = new Fan().Sized(height: BuffSize);
    private Hero? hero;
    /// <summary>
    /// The numbers behind the current label texts, compared as a whole to avoid formatting strings
    /// in every frame.
    /// </summary>
    private (long, long, long, int, int) shownNumbers;

    public HeroCombatInfoSlot()
    {
        this.On(Theme.Card with { Fill = Theme.Lilac }).Padded(6, 4);
        imgHero.Add(textCareer.At(Anchor.Bottom));
        imgHealthBar.Add(imgShieldBar);
        imgHealthBar.Add(textHealthBar);
        imgManaBar.Add(textManaBar);
        var heading = new Column(gap: 2)
        {
            new Row(gap: 2) { textName.Grow(), textLevel },
            buffContent,
        };
        Add(
            new Column(gap: 2)
            {
                new Row(gap: 4) { imgHero, heading.Grow() },
                imgHealthBar,
                imgManaBar,
            }
        );
        // Reads the hero field at the click, so one listener serves whichever hero the card holds
        // by then.
        SetListener(() => UIMgr.Show<HeroCombatAttrUI>(hero));
    }

    public void SetData(Hero? hero)
    {
        this.hero = hero;
        // An empty place hides the whole card, and the early return leaves its old texts unseen.
        Active = hero is not null;
        if (hero is null)
            return;
        imgHero.Picture = hero.icon;
        textName.Text = hero.entityName;
        textCareer.Text = $"{hero.career}";
        textLevel.Text = $"Lv{hero.level}";
        FrameTick();
    }

    protected override void FrameTick()
    {
        if (hero is not { combat: var combat })
            return;
        RefreshTexts(combat);
        imgHealthBar.Fill = combat.percentHealth;
        imgShieldBar.Fill = combat.percentShield;
        imgManaBar.Fill = combat.percentEnergy;
        Tint = hero.isDeath ? Color.Grey : Color.White;

        var buffs = hero.buffs.GetShowBuff();
        // Matches the number of slots to the number of buffs first; the loop below indexes
        // Children by buff position and relies on that.
        BaseUI.BalancePrefabs(() => new BuffSlot(BuffSize), buffs.Count, buffContent);
        foreach (var (index, buff) in buffs.Index())
            ((BuffSlot)buffContent.Children[index]).SetData(buff);
    }

    private void RefreshTexts(Combat combat)
    {
        var numbers = (
            combat.currentHealth,
            combat.maxHealth,
            combat.currentShield,
            combat.currentEnergy,
            combat.maxEnergy
        );
        if (numbers == shownNumbers)
            return;
        shownNumbers = numbers;
        var shield = combat.currentShield > 0 ? $"({MyUtils.FormatNumber(combat.currentShield)})" : "";
        textHealthBar.Text =
            $"{MyUtils.FormatNumber(combat.currentHealth)}/{MyUtils.FormatNumber(combat.maxHealth)}{shield}";
        // Integer division drops the remainder, so 1250 shows as 12.
        textManaBar.Text = $"{combat.currentEnergy / EnergyUnit}/{combat.maxEnergy / EnergyUnit}";
    }

    /// <summary>Lays its children in a row, overlapping them like a hand of cards when there are too many.</summary>
    private sealed class Fan : Node
    {
        protected override void ArrangeContent(Rect inside)
        {
            // Slots sit 25 apart while they fit, and closer once they don't. In a width of 99,
            // four buffs keep the step of 25, but six get 75 / 5 = 15, so the last ends exactly at
            // the right edge. The inner Max avoids dividing by zero for a single buff.
            var step = Math.Min(BuffSize + 1, (inside.Width - BuffSize) / Math.Max(Shown.Count - 1, 1));
            foreach (var (index, child) in Shown.Index())
                child.Place(inside with { X = inside.X + index * step, Width = BuffSize });
        }
    }
}
