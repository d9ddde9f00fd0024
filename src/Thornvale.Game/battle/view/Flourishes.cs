/*
 * Keeps the latest flourishes in a queue, which BattlefieldView enumerates and EffectArt paints.
 * The public Show methods choose picture, motion, size and duration, and all end in the private
 * Show, which drops duplicates and enforces the limit. Finished flourishes stay queued until newer
 * ones push them out; the painter skips them by their progress.
 */
namespace Thornvale.Game;

/// <summary>The impacts, sparkles and puffs that make a fight readable. They outlive whoever caused them.</summary>
public sealed class Flourishes
{
    // The oldest give way, so that a crowded fight stays readable and one that nobody paints piles nothing up.
    private const int MaxCount = 48;

    private const float LordBlastSize = 6;
    private const float LordSlowness = 3;

    /// <summary>
    /// GetFlagIndex picks the entry, so the order must follow the element flags, and a new flag
    /// needs an entry here.
    /// </summary>
    private static readonly string[] impactPictures =
    [
        "effects/Physical_Hit",
        "effects/Physical_Hit",
        "effects/Frost_Hit",
        "effects/Fire_Hit",
        "effects/Lightning_Hit",
        "effects/Wind_Hit",
        "effects/Holy_Hit",
        "effects/Shadow_Hit",
    ];

    private readonly Queue<Flourish> recent = new(MaxCount);

    /// <summary>
    /// Runs from oldest to newest, so newer flourishes are painted on top. Adding one during the
    /// loop would make the enumerator throw.
    /// </summary>
    public Queue<Flourish>.Enumerator GetEnumerator() => recent.GetEnumerator();

    public static Picture ImpactOf(Element element) =>
        Resources.Picture(impactPictures[MyUtils.GetFlagIndex(element)]);

    /// <summary>
    /// A picture passed in wins over the element's own.
    /// </summary>
    public void ShowImpact(Picture? picture, Element element, Vector2 position) =>
        Show(new(picture ?? ImpactOf(element), EffectMotion.Burst, position, Size: 1.3f, Duration: 0.25f));

    public void ShowHeal(Entity fighter) =>
        Show("effects/Heal", EffectMotion.Rise, fighter.Position, size: 2, duration: 0.7f);

    public void ShowShield(Entity fighter) =>
        Show("effects/Shield", EffectMotion.Burst, fighter.effectMount, size: 2.4f, duration: 0.6f);

    public void ShowArrival(Monster monster)
    {
        if (monster.eliteBonus.isBoss)
            Show("effects/LordRing", EffectMotion.Burst, monster.Position, LordBlastSize, duration: 0.7f);
    }

    public void ShowDeath(Monster monster)
    {
        var size = FigureArt.SizeOf(monster);
        var slowness = monster.eliteBonus.isBoss ? LordSlowness : 1;
        // Queued first so that it lies behind the shrinking figure, with the smoke in front of
        // both.
        if (monster.eliteBonus.isBoss)
            Show("effects/Surge", EffectMotion.Burst, monster.Position, LordBlastSize, duration: 1);
        // A lord takes 0.9 seconds to shrink, others 0.3.
        Show(new(monster.icon, EffectMotion.Shrink, monster.Position, size, Duration: 0.3f * slowness));
        Show("effects/Smoke", EffectMotion.Burst, monster.Position, size, duration: 0.5f);
    }

    private void Show(string picture, EffectMotion motion, Vector2 position, float size, float duration) =>
        Show(new(Resources.Picture(picture), motion, position, size, duration));

    private void Show(Flourish flourish)
    {
        // An equal picture at the very same position blocks the new one during the first half of
        // its course, which for an impact is 0.125 seconds.
        foreach (var other in recent)
            if (other.Hides(flourish))
                return;
        if (recent.Count == MaxCount)
            recent.Dequeue();
        recent.Enqueue(flourish);
    }
}
