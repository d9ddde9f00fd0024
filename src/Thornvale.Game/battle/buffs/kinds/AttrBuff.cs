/*
 * Works for as long as it is held: gaining it, losing a layer or removing it raises refreshAttr,
 * and the carrier's RefreshAll then recomputes the attributes.
 */
namespace Thornvale.Game;

/// <summary>Changes the carrier's attributes.</summary>
public sealed class AttrBuff : ScriptableBuff
{
    public required IReadOnlyList<AttributeTypeAndValueAndRate> attrs { get; init; }

    /// <summary>
    /// Carried buffs come here with their current layers, through Buffs.GetAttrBonus; those that
    /// merely count, such as suit buffs, come through Bonuses with one layer.
    /// </summary>
    public void AddTo(Dictionary<AttributeType, int> bonus, int level, int layer)
    {
        foreach (var attr in attrs)
            bonus.AddOrUpdate(attr.type, attr.ValueAt(level, layer));
    }

    public override string GetValue(string placeholder, int level) =>
        placeholder == "{属性}" ? Describe(level) : base.GetValue(placeholder, level);

    /// <summary>What one layer changes, in words.</summary>
    public string Describe(int level) =>
        string.Join("，", attrs.Select(attr => Describe(attr.type, attr.ValueAt(level))));

    private protected override void OnChanged(Buffs carrier) => carrier.refreshAttr = true;

    /// <summary>
    /// Trend receives the signed change, while the amount is formatted without its sign: -300 is
    /// written as 300.
    /// </summary>
    private static string Describe(AttributeType type, int change) =>
        $"{type}{ToolTips.Trend(change)}{BaseUI.GetFormatAttrValue(type, Math.Abs(change))}";
}
