using static Thornvale.Game.AttributeType;

namespace Thornvale.Game;

/// <summary>Attribute lines in two columns.</summary>
public sealed class AttrSheet : Node
{
    /// <summary>In pairs that belong together, the most telling first.</summary>
    // csharpier-ignore
    private static readonly AttributeType[] showAttrTypes =
    [
        生命, 攻击,
        防御, 攻速,
        暴击概率, 暴击伤害,
        格挡概率, 格挡强度,
        造成伤害, 受到伤害,
        全属性伤害, 全属性抗性,
        全属性穿透, 嘲讽,
        能量, 范围,
        双倍暴击, 双重格挡,
        躲避暴击, 击破格挡,
        效果命中, 效果抵抗,
        治疗效果, 护盾强度,
    ];

    private readonly CellGrid<HeroAttrSlot> lines = new(columns: 2, () => new HeroAttrSlot(), gap: 6);

    public AttrSheet() => Add(lines);

    /// <summary>Everything about a fighter, as it stands now.</summary>
    public void SetData(Combat combat) =>
        lines.Show(showAttrTypes, (line, type) => line.SetData(type, combat.GetAttrValue(type)));

    public void SetData(IReadOnlyList<AttributeTypeAndValue> values) =>
        lines.Show(values, (line, entry) => line.SetData(entry.type, entry.value));
}
