/*
 * Presents one hero's base values, skills and star bonuses for reading only. ShowHeroCardInfo
 * opens the window and passes the hero straight to SetData, which fills every part; the class
 * neither follows data nor overrides Refresh, so the content changes only with another such call.
 */
namespace Thornvale.Game;

/// <summary>A hero as it comes out of the draw: its growth, its skills and what its stars will grant.</summary>
[UI(UIType.Window)]
public sealed class HeroCardInfoUI : WindowUI
{
    /// <summary>
    /// The attributes read from the hero's base rates, in display order. Attack speed is not among
    /// them because it comes from a field of its own and is appended in SetData.
    /// </summary>
    private static readonly AttributeType[] growing =
    [
        AttributeType.生命,
        AttributeType.攻击,
        AttributeType.防御,
    ];

    /// <summary>
    /// Kept as a field because the title is known only once SetData has a hero.
    /// </summary>
    private readonly Dialog frame = new("");
    private readonly FigureStage heroIcon = new(height: 228, figureSize: 170);
    private readonly HeroTraits traits = new();
    private readonly AttrSheet attrSlot = new();
    private readonly SkillRow skillSlots = new(size: 68);
    private readonly StarList textStarInfo = new();

    public static void ShowHeroCardInfo(Hero hero) => UIMgr.Show<HeroCardInfoUI>().SetData(hero);

    protected override Node Template()
    {
        frame.Add(heroIcon);
        frame.Add(traits);
        frame.Add(
            new Column(gap: 4)
            {
                attrSlot,
                new Label("生命、攻击、防御为成长值，越高则升级提升越多", Theme.Tiny),
            }
        );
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
        // The skills are built at level 0 from the base list, so their level is left out of the
        // display.
        skillSlots.SetData(
            [.. hero.skills.baseSkill.Select(skill => new Skill(skill, 0))],
            showLevel: false,
            SkillInfoUI.ShowSkillInfo
        );
        textStarInfo.SetData(hero.starBonus);
        // Starts each hero's list at the top, wherever it was scrolled before.
        textStarInfo.ScrollTo(0);
    }
}
