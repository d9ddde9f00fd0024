namespace Thornvale.Game;

/// <summary>The six lineup positions, each with its number, its formation's taunt and who stands there.</summary>
public sealed class LineupStage : Stage
{
    /// <summary>The positions as they stand on the battlefield: the front row first, each from the left.</summary>
    private static readonly int[] asOnTheField = [1, 0, 2, 4, 3, 5];

    private readonly CellGrid<CaptionedSlot> positions = new(columns: 3, () => new CaptionedSlot(92), gap: 4);

    public LineupStage()
        : base(height: 254) => Add(positions.Padded(56, 0).At(Anchor.Center, 0, 3));

    /// <param name="fill">Given each position's cell with just its number in it, and the position.</param>
    public void Show(Action<ItemSlot, int> fill) => positions.Show(asOnTheField, (cell, position) =>
        {
            var hero = Player.localPlayer.hero.battleHeroList[position];
            cell.slot.SetData(Resources.Picture($"ui/Position_{position + 1}"));
            fill(cell.slot, position);
            cell.caption.Text = hero is null ? Vacancy(position) : $"{hero.entityName} · {hero.career}";
            if (Player.localPlayer.formation.formationList[position].taunt is not 0 and var taunt)
                cell.slot.SetDescribe(FormationSlot.TauntText(taunt));
        });

    private static string Vacancy(int position) =>
        PlayerHero.LevelOfSlot(position) is var level && level > Player.localPlayer.level.current
            ? $"{level}级开启".AddColor(Theme.Mist)
            : "空位";
}
