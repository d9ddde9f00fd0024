/*
 * Shows one skill in either of two views, chosen by the shape of the data passed to UIMgr.Show. A
 * hero id with a position gives the upgrade view, with its cost and button; a Skill with a
 * position gives the same description with that panel hidden. Refresh picks the view, and both end
 * in Describe. The position is an index into the hero's skill list and also the numeric value of
 * the skill's SkillType, so list and enum must keep the same order.
 */
namespace Thornvale.Game;

/// <summary>Explains a skill and, when it is an owned hero's, sells its next level.</summary>
[UI(UIType.Window)]
public sealed class SkillInfoUI : WindowUI
{
    private readonly Image skillIcon = new Image().Square(88);
    private readonly Label textName = new("", Theme.Title, Fit.Start);
    private readonly Label textType = new("", Theme.Small with { Bold = true });
    private readonly Label textLeve = new("", Theme.Strong);
    private readonly Label textDescription = Paragraph().Padded(6, 10);
    private readonly ConsumeSlot consume = new();
    private readonly Button btnUpgrade = new("升级", Theme.Primary);
    private readonly Row consumePanel = new(gap: 24);

    /// <summary>The upgrade view of the skill at a position among an owned hero's base skills.</summary>
    public static void ShowSkillInfo(int heroId, int position)
    {
        // A negative id or position opens nothing.
        if (heroId >= 0 && position >= 0)
            UIMgr.Show<SkillInfoUI>(heroId, position);
    }

    /// <summary>The read-only view.</summary>
    public static void ShowSkillInfo(Skill skill, int position) => UIMgr.Show<SkillInfoUI>(skill, position);

    public override void Refresh()
    {
        // The patterns match on exactly two elements and their types; data of another shape leaves
        // the window's contents as they were.
        switch (data)
        {
            case [int heroId, int position]:
                ShowUpgrade(HeroCfg.heroDic[heroId], position);
                break;
            case [Skill skill, int position]:
                Describe(skill, position, $"Lv{skill.level}");
                // Both views set this flag, so neither depends on which was shown before.
                consumePanel.Active = false;
                break;
        }
    }

    /// <summary>
    /// An upgrade touches the hero and the items that pay for it, so the window follows both.
    /// </summary>
    protected internal override void Initialize() => Follow(player.hero.heroDic, player.inventory.items);

    protected override Node Template()
    {
        consumePanel.Add(consume);
        consumePanel.Add(btnUpgrade.Sized(170));
        var subtitle = new Row(gap: 10, Fit.Start)
        {
            textType.On(Theme.Card with { Fill = Theme.Lilac }).Padded(12, 3),
            textLeve,
        };
        return new Dialog("技能", Dialog.Narrow)
        {
            new Row(gap: 14) { skillIcon, new Column(gap: 6, Fit.Center) { textName, subtitle }.Grow() },
            textDescription.InWell(maxHeight: 320),
            consumePanel,
        };
    }

    private void ShowUpgrade(Hero hero, int position)
    {
        var skill = hero.skills.GetBouns()[position];
        // The listed level includes the bonus from combat, which is taken off again because the
        // cost depends on the level without it. With a listed level of 7 and a bonus of 2, the
        // label reads Lv5+2 and the cost is that of level 5.
        var ownLevel = skill.level - hero.combat.skillLevel;
        Describe(skill, position, $"Lv{ownLevel}+{hero.combat.skillLevel}");
        consume.SetData(PlayerHero.SkillConsume(hero.career, ownLevel, hero.rarity));
        consumePanel.Active = true;
        btnUpgrade.SetListener(() => player.hero.ClientUpgradeSkill(hero.id, position));
    }

    private void Describe(Skill skill, int position, string level)
    {
        skillIcon.Picture = skill.icon;
        textName.Text = skill.skillName;
        textType.Text = $"{(SkillType)position}";
        textLeve.Text = level;
        textDescription.Text = skill.toolTip;
    }
}
