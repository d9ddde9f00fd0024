/*
 * Pairs an icon with a text for career and for element in one row. HeroInfoUI and HeroCardInfoUI
 * both embed it and call SetData whenever they draw a hero.
 */
namespace Thornvale.Game;

/// <summary>A hero's career and element, each with its icon.</summary>
public sealed class HeroTraits : Row
{
    private readonly Image careerIcon = new Image().Square(26);
    private readonly Image elementIcon = new Image().Square(26);
    private readonly Label textCareer = new("", Theme.Body with { Size = 16 });
    private readonly Label textElement = new("", Theme.Body with { Size = 16 });

    public HeroTraits()
        : base(gap: 10)
    {
        Add(new Row(gap: 3) { careerIcon, textCareer });
        Add(new Row(gap: 3) { elementIcon, textElement });
    }

    public void SetData(Hero hero)
    {
        // Both icons come from configuration tables keyed by the hero's own values, so a new
        // career or element needs an entry there.
        careerIcon.Picture = CareerCfg.Get[hero.career].Icon;
        elementIcon.Picture = ElementCfg.Get[hero.combat.element].Icon;
        textCareer.Text = $"职业：{hero.career}";
        textElement.Text = $"元素：{hero.combat.element}";
    }
}
