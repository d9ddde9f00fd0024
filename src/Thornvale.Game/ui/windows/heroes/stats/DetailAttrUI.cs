namespace Thornvale.Game;

/// <summary>All the numbers of any fighter, as they stood when the window opened.</summary>
[UI(UIType.Window)]
public sealed class DetailAttrUI : WindowUI
{
    private readonly AttrSheet attrContent = new();

    public static void ShowDetailAttr(Entity entity) => UIMgr.Show<DetailAttrUI>(entity);

    public override void Refresh()
    {
        if (GetData<Entity>() is { } entity)
            attrContent.SetData(entity.combat);
    }

    protected override Node Template() => new Dialog("详细属性", help: "Help_Stats") { attrContent.InWell() };
}
