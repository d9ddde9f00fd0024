/*
 * Turns whole-number attribute values into text, reading some types as hundredths: 1250 becomes
 * "12.50%" for 百分比生命恢复 and "12.5%" for the other percentages, 150 becomes "1.5" for 攻速, and the
 * rest print unchanged.
 */
namespace Thornvale.Game;

// How an attribute's value reads, in windows and in tooltips alike.
public partial class BaseUI
{
    public static string GetFormatAttrValue(AttributeType type, int value) =>
        type switch
        {
            AttributeType.百分比生命恢复 => $"{value / 100f:F2}%",
            AttributeType.攻速 => $"{value / 100f:F1}",
            _ when ReadsAsPercentage(type) => $"{value / 100f:F1}%",
            _ => $"{value}",
        };

    /// <summary>
    /// Only a positive value needs a sign added; a negative one brings its own minus.
    /// </summary>
    public static string GetFormatAttrTypeAndValue(AttributeType type, int value) =>
        $"{type}{(value > 0 ? "+" : "")}{GetFormatAttrValue(type, value)}";

    /// <summary>
    /// The ranges follow the enum's numeric order, so a member inserted inside one becomes a
    /// percentage.
    /// </summary>
    private static bool ReadsAsPercentage(AttributeType type) =>
        type
            is (>= AttributeType.生命加成 and <= AttributeType.攻速加成)
                or AttributeType.治疗效率
                or AttributeType.充能效率
                or (>= AttributeType.命中 and <= AttributeType.躲避暴击)
                or (>= AttributeType.格挡概率 and <= AttributeType.击破格挡)
                or (>= AttributeType.全属性伤害 and <= AttributeType.暗影抗性)
                or (>= AttributeType.物理穿透 and <= AttributeType.护盾强度);
}
