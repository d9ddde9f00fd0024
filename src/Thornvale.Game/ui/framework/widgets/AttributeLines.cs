/*
 * Wraps a CellGrid whose cells are rows of a sign and a formatted text. Both Show forms end in the
 * grid's, which refills its lines, so one instance can go from one piece of gear to the next.
 */
namespace Thornvale.Game;

/// <summary>The bonuses of a piece of gear, each on a line behind its sign.</summary>
public sealed class AttributeLines : Node
{
    private readonly CellGrid<Line> lines;

    public AttributeLines(int columns = 1) =>
        lines = Add(new CellGrid<Line>(columns, () => new Line(), gap: 4));

    public void Show(IEnumerable<AttributeTypeAndValue> bonuses) =>
        lines.Show(bonuses, (line, bonus) => line.Show(bonus));

    /// <summary>
    /// Lines follow the dictionary's enumeration order, which is not guaranteed; pass a sequence
    /// where order matters.
    /// </summary>
    public void Show(Dictionary<AttributeType, int> bonuses) =>
        Show(bonuses.Select(bonus => new AttributeTypeAndValue(bonus.Key, bonus.Value)));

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
            sign.Picture = AttributeSigns.Of(bonus.type);
            text.Text = BaseUI.GetFormatAttrTypeAndValue(bonus.type, bonus.value);
        }
    }
}
