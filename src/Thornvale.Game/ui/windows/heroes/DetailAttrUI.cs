/*
 * Passes the entity to UIMgr.Show as the window's argument; the template is a bare node.
 */
namespace Thornvale.Game;

/// <summary>All attributes of a fighter.</summary>
[UI(UIType.Window)]
public sealed class DetailAttrUI : WindowUI
{
    public static void ShowDetailAttr(Entity entity) => UIMgr.Show<DetailAttrUI>(entity);

    protected override Node Template() => new();
}
