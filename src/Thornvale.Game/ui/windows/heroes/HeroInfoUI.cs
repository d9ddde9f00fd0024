/*
 * Shows one owned hero with its gear and four tabbed panels. Show sets the hero, selects the first
 * tab and redraws; Refresh draws the shared head and then refreshes the tabs, and OnTabChange
 * fills the open panel. The followed collections cover all that the gear and panels may spend or
 * wear, so a change in any of them redraws the window.
 */
namespace Thornvale.Game;

/// <summary>One owned hero on a stage with its gear, over tabs for its numbers, level, skills and stars.</summary>
[UI(UIType.Window)]
public sealed class HeroInfoUI : WindowUI
{
    private readonly Dialog frame = new("", help: "Help_HeroInfo");
    private readonly FigureStage heroIcon = new(height: 316, figureSize: 200);
    private readonly HeroGear gear = new();
    private readonly Label textStarIcon = new("", Theme.Title);
    private readonly Label textLevel = new("", Theme.Strong);
    private readonly Label textStar = new("", Theme.Strong);
    private readonly HeroTraits traits = new();
    private readonly TabUI tab = new("属性", "升级", "技能", "升星");
    /// <summary>
    /// The order must match the tab captions, because OnTabChange uses the tab index to pick the
    /// panel.
    /// </summary>
    private readonly HeroPanel[] panels =
    [
        new HeroAttrPanel(),
        new HeroLevelUpPanel(),
        new HeroSkillPanel(),
        new HeroStarUpPanel(),
    ];

    private readonly GrowthWatch growth = new();
    private Hero? hero;

    public static void Show(Hero hero)
    {
        var window = UIMgr.Show<HeroInfoUI>();
        // The hero must be set before TabChange, since OnTabChange fills a panel only when there
        // is one.
        window.hero = hero;
        window.tab.TabChange(0);
        window.Refresh();
    }

    public override void Refresh()
    {
        if (hero is null)
            return;

        UpdateHero(hero);
        tab.Refresh();
    }

    protected internal override void Initialize()
    {
        Follow(
            player.hero.heroDic,
            player.equipment.equipmentDic,
            player.weapon.weaponDic,
            player.ring.ringDic,
            player.pet.petDic,
            player.inventory.items
        );
        tab.onTabChange += OnTabChange;
    }

    /// <summary>
    /// Drops the remembered growth on enabling, so that a rise made while the window was away is
    /// not celebrated.
    /// </summary>
    protected override void OnEnabled() => growth.Forget();

    protected override Node Template()
    {
        heroIcon.Add(textStarIcon.At(Anchor.Top, 0, 12));
        heroIcon.Add(gear);
        frame.Add(heroIcon);
        frame.Add(new Row(gap: 14) { textLevel, textStar, traits });
        frame.Add(tab);
        var pages = frame.Add(new Node().Sized(height: 300));
        // Every panel starts hidden, and OnTabChange reveals the one chosen.
        foreach (var panel in panels)
            pages.Add(panel.Hidden());
        return frame;
    }

    private void UpdateHero(Hero shown)
    {
        frame.Title = shown.entityName;
        heroIcon.SetData(shown);
        // Level and stars are summed so that a gain in either counts: level 12 with 3 stars is 15,
        // and one more level or star makes 16. The id keeps different heroes apart.
        if (growth.HasRisen(shown.id, shown.level + shown.star))
            heroIcon.Celebrate();
        textStarIcon.Text = MyUtils.TextStar(shown.star);
        textLevel.Text = $"等级：{shown.level}";
        textStar.Text = $"星级：{shown.star}";
        traits.SetData(shown);
        gear.SetData(shown);
    }

    private void OnTabChange(int oldIndex, int newIndex)
    {
        // A redraw must not hide the open panel, even for a moment: that would end a press on its buttons.
        panels[oldIndex].Active = oldIndex == newIndex;
        // This follows the line that hides the old panel. Going from 0 to 2 hides 0 and shows 2;
        // when both indexes are equal, the panel stays active throughout.
        panels[newIndex].Active = true;
        if (hero is null)
            return;

        // The hero is refreshed before the panel reads it.
        hero.Refresh();
        panels[newIndex].SetData(hero);
    }
}
