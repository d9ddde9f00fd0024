namespace Thornvale.Game;

/// <summary>Paints a fighter from the layers of its picture: shadow, body and weapon.</summary>
internal static class FigureArt
{
    // Widths of the picture, in scene units.
    private const float HeroSize = 2.3f;
    private const float MonsterSize = 1.7f;

    /// <summary>How far down its picture a figure's feet are.</summary>
    private const float FootLevel = 118f / 128;

    private const float FadeInSeconds = 0.25f;
    private const float AuraSquash = 0.42f;
    private const float GlowFlash = 0.14f;

    private static readonly Keyframes flinch = new((0, 0.36f), (0.14f, 0));

    public static float SizeOf(Entity fighter) =>
        (fighter is Hero ? HeroSize : MonsterSize) * fighter.sprite.Scale;

    /// <summary>Where on the screen the picture is while the figure stands at rest.</summary>
    public static Rect BoxOf(Entity fighter) =>
        Rect.Around(Camera.Main.ToScreen(fighter.DrawnPosition), new Vector2(SizeOf(fighter) * Camera.Zoom));

    public static void PaintGround(Canvas canvas, Entity fighter)
    {
        var pose = Pose.Of(fighter);
        var box = Shifted(BoxOf(fighter), pose.Step);
        if (fighter.icon.Layer("shadow") is { } shadow)
            canvas.Draw(shadow, box);
        if (pose.Glow <= 0)
            return;

        var feet = new Vector2(box.Center.X, box.Y + box.Height * FootLevel);
        using var saved = canvas.Save();
        canvas.Tint *= Theme.Gold.WithAlpha(pose.Glow);
        canvas.Scale(new Vector2(1, AuraSquash) * (1 + pose.Glow / 3), about: feet);
        canvas.Draw(Resources.Picture("effects/Aura"), Rect.Around(feet, box.Size));
    }

    public static void Paint(Canvas canvas, Entity fighter)
    {
        var (pose, sprite) = (Pose.Of(fighter), fighter.sprite);
        var box = Shifted(BoxOf(fighter), pose.Step - new Vector2(0, pose.Hop));
        var flash = Math.Max(flinch.At(sprite.SecondsSinceFlash), pose.Glow * GlowFlash);

        using var saved = canvas.Save();
        canvas.Tint *= sprite.Color.WithAlpha(Math.Min(1, sprite.SecondsSinceAppearing / FadeInSeconds));
        var body = fighter.icon.Layer("body") ?? fighter.icon;
        var weapon = fighter.icon.Layer("weapon");
        if (weapon?.Depth < body.Depth)
            canvas.Draw(weapon, box, flash, pose.Swing);
        canvas.Draw(body, box, flash);
        if (weapon?.Depth > body.Depth)
            canvas.Draw(weapon, box, flash, pose.Swing);
    }

    private static Rect Shifted(Rect box, Vector2 offset) => new(box.Position + offset, box.Size);
}
