namespace Thornvale.Game;

/// <summary>Paints the battlefield over the scene's backdrop, from the ground up to the damage numbers.</summary>
public sealed class BattlefieldView : Node
{
    private readonly Battlefield battlefield;
    private readonly List<Entity> fighters = [];
    private readonly List<SkillEffect> effects = [];
    private readonly List<DamagePopup> numbers = [];

    public BattlefieldView(Battlefield battlefield)
    {
        this.battlefield = battlefield;
        Backdrops = [.. SceneCfg.AllScene.Select(scene => Add(new Backdrop(scene) { Active = false }))];
    }

    public IReadOnlyList<Backdrop> Backdrops { get; }

    protected override void PaintOver(Canvas canvas)
    {
        Gather();
        foreach (var effect in effects)
            EffectArt.PaintGround(canvas, effect);
        foreach (var fighter in fighters)
            FigureArt.PaintGround(canvas, fighter);
        foreach (var fighter in fighters)
            FigureArt.Paint(canvas, fighter);
        foreach (var effect in effects)
            EffectArt.PaintAir(canvas, effect);
        foreach (var flourish in battlefield.Flourishes)
            EffectArt.Paint(canvas, flourish);
        foreach (var fighter in fighters)
            HealthBar.Paint(canvas, fighter);
        foreach (var number in numbers)
            number.Paint(canvas);
    }

    // Who stands lower is in front, but no crowd may hide a hero.
    private static (bool, float) Depth(Entity fighter) => (fighter is Hero, FigureArt.BoxOf(fighter).Bottom);

    private void Gather()
    {
        Collect(fighters);
        Collect(effects);
        Collect(numbers);
        fighters.Sort(static (one, other) => Depth(one).CompareTo(Depth(other)));
        DamagePopup.ThinOut(numbers);
    }

    private void Collect<T>(List<T> found)
    {
        found.Clear();
        var children = battlefield.Children;
        for (var i = 0; i < children.Count; i++)
            if (children[i].IsLive && children[i] is T match)
                found.Add(match);
    }
}
