/*
 * Resolves an id to a collection definition, and builds its tooltip from the buffs at a given
 * level, two blank lines and the tip text.
 */
namespace Thornvale.Game;

/// <summary>A collection item, whose buffs serve every hero.</summary>
public sealed class ScriptableCollection : ScriptableSlot
{
    public HeroRarity rarity { get; init; }

    public IReadOnlyList<ScriptableBuff> collectionBuff { get; init; } = [];

    /// <summary>
    /// Throws KeyNotFoundException both for an unknown id and for one of another kind.
    /// </summary>
    public static new ScriptableCollection GetDataById(int id) =>
        As<ScriptableCollection>(Owned(id, nameof(ScriptableCollection)), "不是收藏品");

    public string ToolTip(int level) =>
        Lines([.. collectionBuff.Select(buff => buff.ToolTip(level)), "", "", LangMgr.GetLang(TipKey)]);

    public override void Check(ContentCheck check)
    {
        base.Check(check);
        check.Text(TipKey);
        check.Tooltip(ToolTip(1));
    }
}
