/*
 * Lists attribute bonuses as rows of a sign and a text. Show passes them to the grid, which has a
 * Line filled for each bonus. The Line takes its sign from SignOf and its wording from the
 * formatter in BaseUI, so the text of a bonus is not made here.
 */
namespace Thornvale.Game;

/// <summary>The bonuses of a piece of gear, each on a line behind its sign.</summary>
public sealed class AttributeLines : Node
{
    private readonly CellGrid<Line> lines;

    public AttributeLines(int columns = 1) =>
        lines = Add(new CellGrid<Line>(columns, () => new Line(), gap: 4));

    /// <summary>
    /// The three types of health share one sign, as do those of attack and of defence. Any other
    /// type falls to the sparkle, so a new one shows up without an entry here.
    /// </summary>
    private static Picture SignOf(AttributeType type) =>
        Resources.Picture(
            type switch
            {
                AttributeType.生命 or AttributeType.额外生命 or AttributeType.生命加成 => "ui/Heart",
                AttributeType.攻击 or AttributeType.额外攻击 or AttributeType.攻击加成 => "ui/Sword",
                AttributeType.防御 or AttributeType.额外防御 or AttributeType.防御加成 => "ui/Shield",
                _ => "ui/Sparkle",
            }
        );

    public void Show(IEnumerable<AttributeTypeAndValue> bonuses) =>
        lines.Show(bonuses, (line, bonus) => line.Show(bonus));

    private sealed class Line : Row
    {
        private readonly Image sign = new Image().Square(22);
        private readonly Label text = new("", Theme.Body, Fit.Start);

        public Line()
            : base(gap: 6)
        {
            Add(sign);
            Add(text.Grow());
        }

        public void Show(AttributeTypeAndValue bonus)
        {
            sign.Picture = SignOf(bonus.type);
            text.Text = BaseUI.GetFormatAttrTypeAndValue(bonus.type, bonus.value);
        }
    }
}
