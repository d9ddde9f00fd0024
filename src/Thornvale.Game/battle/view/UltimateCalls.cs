/*
 * Draws a plate under a casting hero from nothing but the time since its ultimate began, so that
 * the text blocks in the cache are the only state kept between calls.
 */
namespace Thornvale.Game;

/// <summary>The plates that name the ultimates that heroes are casting.</summary>
internal sealed class UltimateCalls
{
    private const float Height = 24;
    private const float Rim = 2;
    private const float IconSize = 30;
    private const float Margin = 8;

    private static readonly TextStyle style = Theme.Heading with { Size = 14 };
    /// <summary>
    /// An age of 0.875 gives 0.5; before the first key and after the last it rests at 0, where
    /// Paint draws nothing.
    /// </summary>
    private static readonly Keyframes opacity = new((0, 0), (0.08f, 1), (0.8f, 1), (0.95f, 0));

    /// <summary>Screen units below the hero's middle. Over its head, a plate would seem to belong to the row in front.</summary>
    private static readonly Keyframes drop = new((0, 40), (0.12f, 22), (0.22f, 26));

    /// <summary>
    /// Keyed by skill name, so heroes with the same ultimate share one block.
    /// </summary>
    private readonly Dictionary<string, TextBlock> names = [];

    public void Paint(Canvas canvas, Hero hero)
    {
        var age = (float)(Time.Now - hero.ultimateBeganAt);
        if (opacity.At(age) <= 0 || hero.skills.GetSkills(SkillMode.ultimate) is not [var skill, ..])
            return;
        if (!names.TryGetValue(skill.skillName, out var name))
            names[skill.skillName] = name = new TextBlock(skill.skillName, style);

        var center = FigureArt.BoxOf(hero).Center + new Vector2(0, drop.At(age));
        // A name 60 wide makes a plate of 98: 30 for the icon, then the name, then 8 free.
        var plate = Rect.Around(center, new Vector2(IconSize + name.Size.X + Margin, Height));

        using var saved = canvas.Save();
        canvas.Tint *= Color.White.WithAlpha(opacity.At(age));
        canvas.Fill(plate, Theme.Gold, Height / 2);
        // The radius shrinks with the inset, from 12 to 10, which keeps the gold rim even around
        // the ends.
        canvas.Fill(plate.Inset(Rim), Theme.Night, Height / 2 - Rim);
        canvas.Draw(name, new Vector2(plate.X + IconSize, center.Y - name.Size.Y / 2));
        // Taller than the plate, the icon juts out 3 units above and below.
        if (skill.icon is { } icon)
            canvas.Draw(icon, new Rect(plate.X - Rim, center.Y - IconSize / 2, IconSize, IconSize));
    }
}
