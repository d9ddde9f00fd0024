/*
 * Ranks heroes by damage dealt, rebuilding the rows only when the total differs from the one last
 * shown.
 */
namespace Thornvale.Game;

/// <summary>The damage that each hero has dealt in the running fight, the most first.</summary>
public sealed class DamageStatistic : Node
{
    private readonly CellGrid<DamageStatisticSlot> damageStatisticList = new(1, () => new(), gap: 2);
    private double? shownSum;

    public DamageStatistic()
    {
        Width = 130;
        Add(damageStatisticList);
    }

    public void SetData(IReadOnlyList<Hero> heroes)
    {
        var sum = heroes.Sum(hero => (double)hero.damageDealt);
        if (sum == shownSum)
            return;

        shownSum = sum;
        List<Hero> ranked = [.. heroes.OrderByDescending(hero => hero.damageDealt)];
        // The text gives a share of the total and the bar a share of the leader's damage: with 300
        // and 100 dealt, the second row reads 25% and fills a third.
        damageStatisticList.Show(ranked, (row, hero) =>
            row.SetData(
                hero.icon,
                hero.damageDealt,
                Share(hero.damageDealt, sum),
                Share(hero.damageDealt, ranked[0].damageDealt)
            )
        );
    }

    /// <summary>
    /// Null equals no sum, so the next SetData redraws even at an unchanged total.
    /// </summary>
    protected override void OnEnabled() => shownSum = null;

    private static float Share(double part, double whole) => whole > 0 ? (float)(part / whole) : 0;
}
