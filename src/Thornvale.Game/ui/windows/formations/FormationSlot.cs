/*
 * Shows one formation as a state caption over its bonus lines, or a faint picture when there is
 * none. SetData tells the two apart by comparing with the default value, and Lines turns a real
 * formation into coloured text.
 */
namespace Thornvale.Game;

/// <summary>What a formation gives, line by line.</summary>
public sealed class FormationSlot : Column
{
    private const int LineCount = 6;

    private readonly Label textName = new("", Theme.Heading);
    private readonly CellGrid<Label> textAttr = new(columns: 1, () => new Label(), gap: 2);
    private readonly Image vacant = new("entrances/Formation", 96);

    public FormationSlot()
        : base(gap: 6)
    {
        this.AsCard();
        Add(textName);
        // The height is fixed at six lines with a gap of 2 each, so the card keeps its size when
        // lines and picture change places. A line height of 20 would give 6 * 22 = 132.
        Add(new Node { textAttr, vacant }.Sized(height: LineCount * (Theme.Body.LineHeight + 2)));
        vacant.Tint = Color.White.WithAlpha(0.25f);
    }

    /// <summary>Green when it is negative, since less taunt draws fewer blows.</summary>
    public static string TauntText(int taunt) =>
        $"<color={(taunt < 0 ? "green" : "red")}>{BaseUI.GetFormatAttrTypeAndValue(AttributeType.嘲讽, taunt)}</color>";

    public void SetData(FormationData data, bool isNew)
    {
        // The default value means no formation, and then isNew has no effect: the caption reads
        // "未启用" either way.
        vacant.Active = data == default;
        textName.Text =
            vacant.Active ? "未启用"
            : isNew ? "新获得"
            : "使用中";
        textAttr.Show(vacant.Active ? [] : Lines(data), (label, line) => label.Text = line);
    }

    private static string[] Lines(FormationData data)
    {
        string[] bonus =
        [
            .. new Formation(data)
                .GetAllBonus()
                .Select(entry => BaseUI.GetFormatAttrTypeAndValue(entry.type, entry.value)),
        ];
        // The first bonus gives way to the coloured taunt line, and the last is set apart under
        // the career's caption. Five bonuses thus make 1 + 3 + 2 = 6 lines, which is LineCount.
        // There must be at least two, or the range 1..^1 throws.
        return
        [
            TauntText(data.taunt),
            .. bonus[1..^1],
            Exclusive($"{(Career)data.career}专属"),
            Exclusive(bonus[^1]),
        ];
    }

    private static string Exclusive(string text) => $"<color=#11FFFF>{text}</color>";
}
