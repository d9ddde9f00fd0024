/*
 * Holds one suit slot's type and suit id; the two-piece and four-piece buffs come from
 * EquipmentSuitCfg through that id, and the content check verifies the link.
 */
namespace Thornvale.Game;

/// <summary>A piece of equipment: one slot of a suit.</summary>
public sealed class ScriptableEquipment : ScriptableSlot
{
    public required EquipmentType type { get; init; }

    public required int suitId { get; init; }

    private string SuitKey => $"EquipmentSuit_{suitId}";

    public static new ScriptableEquipment GetDataById(int id) =>
        As<ScriptableEquipment>(Owned(id), "不是装备");

    public string ToolTip()
    {
        var suit = EquipmentSuitCfg.suits[suitId];
        // The four-piece text is appended outside Lines, so no newline is added after it.
        return Lines([LangMgr.GetLang(SuitKey), "二件套:", Describe(suit.attr2), "四件套:"])
            + Describe(suit.attr4);

        static string Describe(IEnumerable<ScriptableBuff> buffs) =>
            string.Concat(buffs.Select(buff => buff.ToolTip(0)));
    }

    public override void Check(ContentCheck check)
    {
        base.Check(check);
        check.Text(SuitKey);
        // The tooltip indexes the suit table directly, so a missing suit would throw there; here
        // it becomes a listed problem.
        check.That(EquipmentSuitCfg.suits.ContainsKey(suitId), $"EquipmentSuitConfig has no suit {suitId}");
    }
}
