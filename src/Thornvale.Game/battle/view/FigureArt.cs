namespace Thornvale.Game;

/// <summary>Paints a fighter from the layers of its picture: shadow, wings, body and weapon.</summary>
internal static class FigureArt
{
    // Widths of the picture, in scene units.
    private const float HeroSize = 2.3f;
    private const float MonsterSize = 1.7f;

    /// <summary>How far down its picture a figure's feet are.</summary>
    private const float FootLevel = 118f / 128;

    private const float FadeInSeconds = 0.25f;

    /// <summary>The size of a ring on the ground, as a share of its figure's.</summary>
    private static readonly Vector2 ringSize = new(1.2f, 0.5f);

    private static readonly Keyframes flinch = new((0, 0.36f), (0.14f, 0));

    public static float SizeOf(Entity fighter) =>
        (fighter is Hero ? HeroSize : MonsterSize) * fighter.sprite.Scale;

    /// <summary>Where on the screen the picture is while the figure stands at rest.</summary>
    public static Rect BoxOf(Entity fighter) =>
        Rect.Around(Perspective.ToScreen(fighter.DrawnPosition), new Vector2(SizeOf(fighter) * Camera.Zoom));

    public static void PaintGround(Canvas canvas, Entity fighter)
    {
        var pose = Pose.Of(fighter);
        var box = Shifted(BoxOf(fighter), pose.Step);
        if (!fighter.isDeath && fighter.icon.Layer("shadow") is { } shadow)
            canvas.Draw(shadow, box);

        var ring = Rect.Around(box.Center with { Y = box.Y + box.Height * FootLevel }, box.Size * ringSize);
        if (fighter is Monster { eliteBonus.isBoss: true })
            Draw(canvas, "effects/LordRing", ring, Color.White);
        if (pose.Glow > 0)
            Draw(canvas, "effects/Aura", ring, Theme.Gold.WithAlpha(pose.Glow));
    }

    public static void Paint(Canvas canvas, Entity fighter)
    {
        var (pose, sprite, icon) = (Pose.Of(fighter), fighter.sprite, fighter.icon);
        var box = Shifted(BoxOf(fighter), pose.Step - new Vector2(0, pose.Hop));
        var flash = flinch.At(sprite.SecondsSinceFlash);
        if (pose.Glow > 0)
            Draw(canvas, "effects/Surge", box.Inset(-box.Width / 4), Color.White.WithAlpha(pose.Glow));

        using var saved = canvas.Save();
        canvas.Tint *= sprite.Color.WithAlpha(Math.Min(1, sprite.SecondsSinceAppearing / FadeInSeconds));
        var body = icon.Layer("body") ?? icon;
        // The fallen lie on their weapon arm.
        var weapon = fighter.isDeath ? null : icon.Layer("weapon");
        if (icon.Layer("leftWing") is { } left && icon.Layer("rightWing") is { } right)
        {
            canvas.Draw(left, box, flash, pose.Flap);
            canvas.Draw(right, box, flash, -pose.Flap);
        }
        if (weapon?.Depth < body.Depth)
            canvas.Draw(weapon, box, flash, pose.Swing);
        canvas.Draw(body, box, flash, pose.Tilt);
        if (weapon?.Depth > body.Depth)
            canvas.Draw(weapon, box, flash, pose.Swing);
    }

    private static void Draw(Canvas canvas, string picture, Rect area, Color tint)
    {
        using var saved = canvas.Save();
        canvas.Tint *= tint;
        canvas.Draw(Resources.Picture(picture), area);
    }

    private static Rect Shifted(Rect box, Vector2 offset) => new(box.Position + offset, box.Size);
}
