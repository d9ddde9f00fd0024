/*
 * Lists the attribute changes that the curse brings at the monster level passed as the window's
 * data, under a fixed explanation.
 */
namespace Thornvale.Game;

/// <summary>What the curse of a high monster level does to the heroes.</summary>
[UI(UIType.Window)]
public sealed class CurseAttrUI : WindowUI
{
    private readonly AttrSheet attrContent = new();

    public override void Refresh()
    {
        var monsterLevel = GetData<int>();
        // The limit itself is still free of the curse: at exactly curseLevel the window closes,
        // one level above it fills the sheet.
        if (monsterLevel <= Const.curseLevel)
            Close();
        else
            attrContent.SetData(HeroCurseBonus.GetShowBonus(monsterLevel));
    }

    protected override Node Template() =>
        new Dialog("诅咒")
        {
            new Row(gap: 14)
            {
                new Image("buffs/Curse", 64),
                Paragraph($"怪物等级超过{Const.curseLevel}的关卡被诅咒笼罩，所有上阵英雄受到以下影响。")
                    .Grow(),
            },
            attrContent.InWell(),
        };
}
