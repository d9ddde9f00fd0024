/*
 * Lists the owned heroes on the main screen and links to the summon, lineup and handbook windows.
 * Refresh rebuilds the grid from the sorted ids and runs again when heroDic changes. The level-up
 * button works on the heroes in the lineup, after a confirmation.
 */
namespace Thornvale.Game;

/// <summary>The main screen's list of owned heroes, and the way to the draw, the lineup and the handbook.</summary>
[UI(UIType.Main)]
public sealed class HeroUI : BaseUI
{
    private readonly CellGrid<HeroSlot> content = new(columns: 6, () => new HeroSlot(), gap: 3);
    private readonly Button btnHeroPub = Entrance("召唤", "entrances/Summon", Theme.Primary);
    private readonly Button btnSelectHero = Entrance("布阵", "entrances/Lineup", Theme.Secondary);
    private readonly Button btnHandBook = Entrance("图鉴", "entrances/Handbook", Theme.Secondary);
    private readonly Button btnOneKeyLevelUp = new("一键升级", Theme.Positive.Compact);

    /// <summary>
    /// SortHeroData yields ids, and each must exist in HeroCfg.heroDic to become a hero. The
    /// listener is set on every redraw because a cell may now show a different hero.
    /// </summary>
    public override void Refresh() =>
        content.Show(player.hero.SortHeroData().Select(id => HeroCfg.heroDic[id]), (cell, hero) =>
        {
            cell.SetData(hero);
            cell.SetListener(() => HeroInfoUI.Show(hero));
        });

    protected internal override void Initialize()
    {
        Follow(player.hero.heroDic);
        btnHeroPub.SetListener(() => UIMgr.Show<HeroCardUI>());
        btnSelectHero.SetListener(() => UIMgr.Show<SelectHeroUI>());
        btnHandBook.SetListener(() => UIMgr.Show<HeroHandBookUI>());
        // Nothing is spent until the player confirms; OneKeyLevelUp is passed as the callback.
        btnOneKeyLevelUp.SetListener(() =>
            ConfirmWindowUI.ShowWindow("是否将所有上阵英雄及其携带武器升10级", OneKeyLevelUp, cancel: null)
        );
    }

    protected override Node Template() =>
        new TabPanel
        {
            content.InWell().Padded(6, 5).Grow(),
            new Row(gap: 6)
            {
                btnHeroPub.Grow(),
                btnSelectHero.Grow(),
                btnHandBook.Grow(),
                btnOneKeyLevelUp.Grow(),
                new UIHelpButton("Help_Heroes"),
            },
        };

    private static Button Entrance(string caption, string picture, ButtonStyle style)
    {
        const float IconSize = 34;
        var button = new Button(caption, style.Compact);
        // Pushes the caption 34 - 4 = 30 to the right to make room for the icon, which is placed
        // at -2 and so ends at 32. Single throws unless the button holds exactly one label, so
        // this must run on a freshly built captioned button.
        button.Descendants<Label>().Single().Padding = new Insets(IconSize - 4, 0, 0, 0);
        button.Add(new Image(picture, IconSize).At(Anchor.Left, -2, 1));
        return button;
    }

    private static void OneKeyLevelUp()
    {
        foreach (var hero in player.hero.battleHero)
        {
            // One request goes out per hero, and another for its weapon if it has one; a hero
            // without a weapon is simply levelled alone.
            player.hero.ClientLevelUp10(hero.id);
            if (player.weapon.TryGetHeroWeaponData(hero.id, out var weapon))
                player.weapon.ClientLevelUp10(weapon.itemId);
        }
    }
}
