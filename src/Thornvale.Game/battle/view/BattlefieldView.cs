/*
 * Sorts the battlefield's live children into fighters, effects and damage numbers at the start of
 * each paint, then draws them in layers where later calls cover earlier ones. EffectArt and
 * FigureArt are called several times per paint, because one effect or fighter has parts in
 * different layers. The lists are fields that Gather refills, so they mean nothing outside
 * PaintOver.
 */
namespace Thornvale.Game;

/// <summary>Paints the battlefield over the scene's backdrop, from the ground up to the damage numbers.</summary>
public sealed class BattlefieldView : Node
{
    private readonly Battlefield battlefield;
    private readonly List<Entity> fighters = [];
    private readonly List<SkillEffect> effects = [];
    private readonly List<DamagePopup> numbers = [];
    private readonly UltimateCalls ultimates = new();

    public BattlefieldView(Battlefield battlefield)
    {
        this.battlefield = battlefield;
        // One backdrop per scene, in the order of SceneCfg.AllScene and all inactive, so none
        // shows until something activates it.
        Backdrops = [.. SceneCfg.AllScene.Select(scene => Add(new Backdrop(scene) { Active = false }))];
    }

    /// <summary>From back to front, so that no crowd hides a lord or a hero. Within a rank, the lower is in front.</summary>
    private enum Rank
    {
        /// <summary>
        /// The declared order is the painting order, and PaintFigures also compares ranks as a
        /// range, so a new rank must go in its proper place.
        /// </summary>
        Fallen,
        Crowd,
        Lord,
        Hero,
    }

    public IReadOnlyList<Backdrop> Backdrops { get; }

    protected override void PaintOver(Canvas canvas)
    {
        Gather();
        foreach (var effect in effects)
            EffectArt.PaintGround(canvas, effect);
        foreach (var fighter in fighters)
            FigureArt.PaintGround(canvas, fighter);
        // Takes in the crowd too, which ranks between the two.
        PaintFigures(canvas, Rank.Fallen, Rank.Lord);
        // Behind the heroes, or the back row would shoot across the faces of the front row.
        foreach (var effect in effects)
            EffectArt.PaintMissile(canvas, effect);
        PaintFigures(canvas, Rank.Hero, Rank.Hero);
        foreach (var effect in effects)
            EffectArt.PaintAir(canvas, effect);
        foreach (var flourish in battlefield.Flourishes)
            EffectArt.Paint(canvas, flourish);
        foreach (var fighter in fighters)
            HealthBar.Paint(canvas, fighter);
        foreach (var number in numbers)
            number.Paint(canvas);
        foreach (var fighter in fighters)
            if (fighter is Hero { isDeath: false } hero)
                ultimates.Paint(canvas, hero);
    }

    /// <summary>
    /// Death is tested first, so a fallen hero or lord drops to the back and the living are painted
    /// over it.
    /// </summary>
    private static Rank RankOf(Entity fighter) =>
        fighter switch
        {
            { isDeath: true } => Rank.Fallen,
            Hero => Rank.Hero,
            Monster { eliteBonus.isBoss: true } => Rank.Lord,
            _ => Rank.Crowd,
        };

    /// <summary>
    /// The rank decides first; the lower edge of the picture only orders fighters of the same rank.
    /// </summary>
    private static (Rank, float) Depth(Entity fighter) => (RankOf(fighter), FigureArt.BoxOf(fighter).Bottom);

    private void PaintFigures(Canvas canvas, Rank from, Rank to)
    {
        foreach (var fighter in fighters)
            if (RankOf(fighter) is var rank && rank >= from && rank <= to)
                FigureArt.Paint(canvas, fighter);
    }

    private void Gather()
    {
        Collect(fighters);
        Collect(effects);
        Collect(numbers);
        // PaintFigures keeps this order, so the sort must come before any painting.
        fighters.Sort(static (one, other) => Depth(one).CompareTo(Depth(other)));
        DamagePopup.ThinOut(numbers);
    }

    private void Collect<T>(List<T> found)
    {
        // Without this, the fighters and effects of the previous paint would be drawn again.
        found.Clear();
        var children = battlefield.Children;
        for (var i = 0; i < children.Count; i++)
            if (children[i].IsLive && children[i] is T match)
                found.Add(match);
    }
}
