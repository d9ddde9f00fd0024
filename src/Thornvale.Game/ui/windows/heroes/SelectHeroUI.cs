/*
 * Lets the player arrange the lineup, with the positions above and all owned heroes below. Both
 * grids use ShowHero, so a click on a hero in either one toggles it through BattleOrUnBattle and
 * redraws the window.
 */
namespace Thornvale.Game;

/// <summary>Chooses the lineup: a click on a hero puts it in or takes it out.</summary>
[UI(UIType.Window)]
public sealed class SelectHeroUI : WindowUI
{
    private readonly LineupStage combatHeroSlot = new();
    private readonly Label textCount = new("", Theme.Heading);
    private readonly CellGrid<CaptionedSlot> content = new(columns: 5, () => new CaptionedSlot());
    private readonly Button btnSave = new("保存", Theme.Primary);

    public override void Refresh()
    {
        var heroes = player.hero;
        textCount.Text = $"已上阵 {heroes.battleHero.Count}/{PlayerHero.maxHero(player.level.current)}";
        combatHeroSlot.Show(
            (cell, position) =>
            {
                // An empty position keeps just the number that LineupStage put there and gets no
                // listener here.
                if (heroes.battleHeroList[position] is { } hero)
                    ShowHero(cell, hero);
            }
        );
        content.Show(heroes.SortHeroData().Select(id => HeroCfg.heroDic[id]), (cell, hero) =>
        {
            ShowHero(cell.slot, hero);
            cell.slot.checkMark.Active = heroes.battleHeroId.Contains(hero.id);
            cell.caption.Text = hero.entityName;
        });
    }

    /// <summary>
    /// Clicks on heroes have already changed the lineup, so this button only closes the window.
    /// </summary>
    protected internal override void Initialize() => btnSave.SetListener(() => Close());

    protected override Node Template() =>
        new Dialog("布阵", help: "Help_Lineup")
        {
            combatHeroSlot,
            new Column(gap: 0)
            {
                textCount,
                new Label("点击英雄上阵或下阵，上阵人数随冒险团等级增加", Theme.Quiet),
            },
            content.InWell().Sized(height: 354),
            new Row { btnSave.Sized(200) },
        };

    private void ShowHero(ItemSlot cell, Hero hero)
    {
        cell.SetDataCombatHero(hero);
        cell.SetListener(() =>
        {
            player.hero.BattleOrUnBattle(hero.id);
            // The window follows no data, so the toggle has to redraw the count, the stage and the
            // check marks itself.
            Refresh();
        });
    }
}
