namespace Thornvale.Game;

/// <summary>The bar over a fighter's head: its health, with its shield laid over the upper half. Elites and lords wear a crown.</summary>
internal static class HealthBar
{
    private const float Height = 8;
    private const float Rim = 2;
    private const float WidthShare = 0.56f;
    private const float CrownSize = 20;

    public static void Paint(Canvas canvas, Entity fighter)
    {
        if (!IsWorthShowing(fighter))
            return;
        var box = FigureArt.BoxOf(fighter);
        var bar = Rect.Around(box.Center with { Y = box.Y }, new Vector2(box.Width * WidthShare, Height));
        canvas.Fill(bar, Theme.Night, radius: Height / 2);

        var inside = bar.Inset(Rim);
        Fill(canvas, inside, fighter.combat.percentHealth, ColorOf(fighter));
        Fill(canvas, inside with { Y = bar.Y - 1 }, fighter.combat.percentShield, Theme.Blue);
        if (fighter is Monster monster && IsRanked(monster))
            canvas.Draw(
                Resources.Picture("ui/Crown"),
                Rect.Around(new(bar.X, bar.Y + Rim), new Vector2(CrownSize))
            );
    }

    // A crowd is easier to read when only those with something to tell wear a bar.
    private static bool IsWorthShowing(Entity fighter) =>
        fighter is Monster monster
            ? IsRanked(monster) || monster.combat is { percentHealth: < 1 } or { currentShield: > 0 }
            : Fight.IsRunning && !fighter.isDeath;

    private static bool IsRanked(Monster monster) =>
        monster.eliteBonus is { isElite: true } or { isBoss: true };

    private static Color ColorOf(Entity fighter) => fighter is Hero ? Theme.Green : Theme.Red;

    private static void Fill(Canvas canvas, Rect area, float share, Color color)
    {
        if (share > 0)
            canvas.Fill(
                area with
                {
                    Width = Math.Max(Rim, area.Width * Math.Min(1, share)),
                },
                color,
                radius: Rim
            );
    }
}
