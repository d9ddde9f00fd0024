/*
 * Shows the fight in progress: a three-column lineup, the monster level, the enemies left and a
 * countdown. Refresh fills the lineup and then calls RefreshMap, which can also be called alone to
 * update the two map labels without touching the hero cards. The countdown is worked out anew in
 * each frame from the player's combatEndTime, and the exit button ends the fight through Retreat.
 */
namespace Thornvale.Game;

/// <summary>The battle panel: the lineup's health, the enemies and the time that are left, and the way out.</summary>
[UI(UIType.Main)]
public sealed class CombatHeroUI : BaseUI
{
    private const int HurrySeconds = 10;

    private static readonly TextStyle figures = Theme.Small with { Size = 15 };

    private readonly CellGrid<LineupPlace> slots = new(columns: 3, () => new LineupPlace(), gap: 6);
    private readonly Label textScene = new("", Theme.Title with { Size = 21 }, Fit.Start);
    private readonly Label textRemainEnemy = new("", figures, Fit.Start);
    private readonly Label textRemainTime = new("", figures, Fit.Start);
    private readonly Button btnExit = new("撤退", Theme.Danger.Compact);

    public override void Refresh()
    {
        slots.Show(player.hero.battleHeroList, (place, hero) => place.SetData(hero));
        RefreshMap();
    }

    public void RefreshMap()
    {
        textScene.Text = $"Lv{player.monsterLevel}";
        textRemainEnemy.Text = $"剩余敌人:{MonsterPool.I.remainingAmount}";
    }

    protected override Node Template() =>
        new TabPanel
        {
            new Row(gap: 6)
            {
                textScene.Grow(),
                textRemainEnemy.Sized(width: 98),
                textRemainTime.Sized(width: 104),
                new AutoPlayToggle(),
                btnExit,
            },
            slots,
        };

    protected internal override void Initialize()
    {
        btnExit.SetListener(Retreat);
        Follow(player.hero.heroDic);
    }

    protected override void FrameTick()
    {
        // Clamped before rounding, so a fight past its end shows 0. Halves round to the even
        // number: 10.5 seconds shows as 10 and already takes the warning tint.
        var seconds = (int)Math.Round(Math.Max(player.combatEndTime - Time.Now, 0));
        textRemainTime.Text = $"剩余时间:{seconds}";
        textRemainTime.Tint = seconds <= HurrySeconds ? Theme.Bad : Color.White;
    }

    /// <summary>Loses the fight without auto-play starting the next.</summary>
    private void Retreat()
    {
        // Auto-play must be off while the heroes die, or the lost fight could lead straight into
        // another. The player's own setting is put back afterwards.
        var autoPlay = player.autoPlay;
        player.autoPlay = false;
        player.hero.KillAllHero();
        player.autoPlay = autoPlay;
    }

    /// <summary>A place of the lineup: its hero's card, or a hollow.</summary>
    private sealed class LineupPlace : Node
    {
        private readonly HeroCombatInfoSlot card = new();
        private readonly Node hollow = new Node().On(Theme.Well);

        public LineupPlace()
        {
            Height = 96;
            hollow.Add(new Image("tabs/Heroes", 48) { Tint = Theme.Plum.WithAlpha(0.6f) });
            Add(hollow);
            Add(card);
        }

        public void SetData(Hero? hero)
        {
            // Exactly one of the two is visible, since the card hides itself when it is given
            // null.
            hollow.Active = hero is null;
            card.SetData(hero);
        }
    }
}
