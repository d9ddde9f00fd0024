/*
 * Shows a hero's attributes above the list of its current buffs. Refresh reads both from the hero
 * passed as the window's data, and FrameTick repeats it, so the numbers keep up with the fight
 * without any change notice.
 */
namespace Thornvale.Game;

/// <summary>A hero's numbers and buffs, live, as the fight changes them.</summary>
[UI(UIType.Window)]
public sealed class HeroCombatAttrUI : WindowUI
{
    /// <summary>
    /// Held as a field because the title is the hero's name, which is known only in Refresh.
    /// </summary>
    private readonly Dialog frame = new("", help: "Help_Stats");
    private readonly AttrSheet attrContent = new();
    private readonly CellGrid<BuffInfoSlot> buffContent = new(
        columns: 1,
        () => new BuffInfoSlot(),
        empty: "战斗中获得的增益与减益会列在这里",
        gap: 6
    );

    public override void Refresh()
    {
        // Without a hero the last contents stay in place.
        if (GetData<Hero>() is not { } hero)
            return;

        frame.Title = hero.entityName;
        attrContent.SetData(hero.combat);
        buffContent.Show(hero.buffs.GetShowBuff(), (line, buff) => line.SetData(buff));
    }

    protected override void FrameTick() => Refresh();

    protected override Node Template()
    {
        frame.Add(attrContent.InWell());
        frame.Add(new Label("当前状态", Theme.Heading));
        frame.Add(buffContent.InWell().Sized(height: 220));
        return frame;
    }
}
