/*
 * Lays out a hero's skills above two buttons, one resetting them and one opening the attribute
 * window; SetData redraws the skills and binds the clicks to the given hero.
 */
namespace Thornvale.Game;

/// <summary>A hero's skills, the way to its attribute points, and the reset of both.</summary>
public sealed class HeroSkillPanel : HeroPanel
{
    private readonly SkillRow skillSlots = new(size: 96);
    private readonly Button btnResetSkill = new("重置", Theme.Danger);
    private readonly Button btnAttribute = new("能力点", Theme.Primary);

    public HeroSkillPanel()
    {
        Add(
            new Column(gap: 16, Fit.Center) { skillSlots, new Label("点击技能，查看详情或升级", Theme.Quiet) }
                .AsCard()
                .Grow()
        );
        Add(new Row(gap: 16) { btnResetSkill.Sized(170), btnAttribute.Sized(170) });
    }

    public override void SetData(Hero hero)
    {
        // The clicked skill is ignored and the hero's id passed on, which selects the upgrade view
        // of SkillInfoUI. That view indexes GetBouns() again, so the position must come from this
        // same list.
        skillSlots.SetData(hero.skills.GetBouns(), showLevel: true, open: (_, position) =>
            SkillInfoUI.ShowSkillInfo(hero.id, position)
        );
        btnResetSkill.SetListener(() => heroes.ClientResetSkill(hero.id));
        btnAttribute.SetListener(() => AttributeUI.ShowAttributeUI(hero));
    }
}
