/*
 * Looks up plain items and makes the content check require their tip and way texts.
 */
namespace Thornvale.Game;

/// <summary>A plain item, which the inventory counts.</summary>
public sealed class ScriptableItem : ScriptableSlot
{
    public Rarity rarity { get; init; }

    /// <summary>
    /// The call is qualified because an unqualified one would bind to this method and recurse.
    /// </summary>
    public static new ScriptableItem GetDataById(int id) =>
        As<ScriptableItem>(ScriptableSlot.GetDataById(id), "不是物品");

    public static new ScriptableItem GetDataById(ItemId id) => GetDataById((int)id);

    public override void Check(ContentCheck check)
    {
        base.Check(check);
        check.Text(TipKey);
        check.Text(WayKey);
    }
}
