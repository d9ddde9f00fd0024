namespace Thornvale.Game;

/// <summary>A hero as it comes out of the draw: its growth, its skills and what its stars will grant.</summary>
[UI(UIType.Window)]
public sealed class HeroCardInfoUI : WindowUI
{
    private static readonly AttributeType[] growing =
    [
        AttributeType.生命,
        AttributeType.攻击,
        AttributeType.防御,
    ];

    private readonly Dialog frame = new("");
    private readonly Showpiece heroIcon = new(170);
    private readonly HeroTraits traits = new();
    private readonly AttrSheet attrSlot = new();
    private readonly SkillRow skillSlots = new(size: 68);
    private readonly Label textStarInfo = Paragraph(style: Theme.Body with { Size = 15 })
        .At(Anchor.AcrossTop);

    public static void ShowHeroCardInfo(Hero hero) => UIMgr.Show<HeroCardInfoUI>().SetData(hero);

    protected override Node Template()
    {
        frame.Add(new Stage(228) { heroIcon.At(Anchor.Bottom, 0, -10) });
        frame.Add(traits);
        frame.Add(attrSlot);
        frame.Add(skillSlots.AsCard());
        frame.Add(textStarInfo.InWell().Sized(height: 220));
        return frame;
    }

    private void SetData(Hero hero)
    {
        frame.Title = hero.entityName;
        heroIcon.SetData(hero);
        traits.SetData(hero);
        attrSlot.SetData([
            .. growing.Select(type => new AttributeTypeAndValue(
                type,
                hero.combat.baseRate.FirstOrDefault(rate => rate.type == type).value
            )),
            new(AttributeType.攻速, hero.combat.baseAttackSpeed),
        ]);
        skillSlots.SetData(
            [.. hero.skills.baseSkill.Select(skill => new Skill(skill, 0))],
            showLevel: false,
            SkillInfoUI.ShowSkillInfo
        );
        textStarInfo.Text = hero.starBonus.ToolTip().TrimEnd();
        textStarInfo.Ancestor<Scroll>()?.Position = 0;
    }
}
