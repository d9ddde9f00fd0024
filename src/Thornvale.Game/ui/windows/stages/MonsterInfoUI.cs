/*
 * Shows one monster's picture, main attributes and skills at a given level. ShowMonsterInfo opens
 * the window and then fills it through SetData, which applies the level to the monster before it
 * reads any figures that depend on it.
 */
namespace Thornvale.Game;

/// <summary>A monster's attributes and skills at a level.</summary>
[UI(UIType.Window)]
public sealed class MonsterInfoUI : WindowUI
{
    private static readonly AttributeType[] showAttrTypes =
    [
        AttributeType.生命,
        AttributeType.攻击,
        AttributeType.防御,
        AttributeType.攻速,
    ];

    private readonly MonsterSlot monsterSlot = new(140);
    private readonly MonsterSlot bossSlot = new(MonsterSlot.BossSize);
    private readonly Label textName = new("", Theme.Heading);
    private readonly CellGrid<HeroAttrSlot> attrSlot = new(columns: 1, () => new HeroAttrSlot(), gap: 4);
    private readonly Button btnAttrDetail = new("详细属性", Theme.Secondary.Compact);
    private readonly Label textSkillInfo = Paragraph().Padded(4);

    /// <summary>
    /// The window has to be shown first, because Show returns the instance that SetData fills.
    /// </summary>
    public static void ShowMonsterInfo(Monster monster, int level) =>
        UIMgr.Show<MonsterInfoUI>().SetData(monster, level);

    protected override Node Template() =>
        new Dialog("怪物详情")
        {
            new Row(gap: 12)
            {
                // The two slots share one place, and SetData activates the large one for a boss or
                // the smaller one otherwise.
                new Node { monsterSlot, bossSlot }
                    .On(Theme.Well)
                    .Sized(226, 264),
                new Column(justify: Fit.Center) { textName, attrSlot, btnAttrDetail }.Grow(),
            },
            textSkillInfo.InWell(maxHeight: 340),
        };

    private static string Describe(ScriptableSkill skill, int level) =>
        $"{LangMgr.GetLang(skill.name).AddColor(Theme.Gold)}\n{skill.ToolTip(level)}";

    private void SetData(Monster monster, int level)
    {
        textName.Text = $"{monster.entityName} Lv{level}";
        var isBoss = monster.eliteBonus.isBoss;
        (bossSlot.Active, monsterSlot.Active) = (isBoss, !isBoss);
        (isBoss ? bossSlot : monsterSlot).SetData(monster);

        // The order matters: the level is set on the monster itself, the bonuses are recalculated
        // from there, and only then are the attributes read. Reading them earlier could show
        // figures for the previous level.
        monster.level = level;
        monster.combat.RefreshBeginBonus();
        attrSlot.Show(showAttrTypes, (row, type) => row.SetData(type, monster.combat.GetAttrValue(type)));
        // Set anew for each monster, so that the button opens the details of the one now shown.
        btnAttrDetail.SetListener(() => DetailAttrUI.ShowDetailAttr(monster));
        // A skill's level is looked up by its position in baseSkill, so the index must be that of
        // the unfiltered list.
        textSkillInfo.Text = string.Join(
            "\n\n",
            monster.skills.baseSkill.Select((skill, index) => Describe(skill, monster.BaseSkillLevel(index)))
        );
    }
}
