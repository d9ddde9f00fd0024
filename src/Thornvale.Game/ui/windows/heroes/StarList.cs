namespace Thornvale.Game;

/// <summary>What each of a hero's stars grants, a line to a star.</summary>
public sealed class StarList : Node
{
    private readonly CellGrid<Line> lines = new(columns: 1, () => new Line(), gap: 4);

    public StarList() => Add(lines);

    /// <param name="reached">The stars to show as earned, the next one being marked; none for a hero's card.</param>
    public void SetData(HeroStarBonus bonus, int? reached = null) =>
        lines.Show(
            bonus
                .ToolTip()
                .Split("\n\n", StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries),
            (line, text, index) =>
                line.Show(text, earned: reached is null || index < reached, next: index == reached)
        );

    /// <summary>Scrolls to the line after the stars reached, and shows the lines around it.</summary>
    public void ScrollTo(int reached)
    {
        if (Ancestor<Scroll>() is not { } well)
            return;
        well.Position = 0;
        if (lines.Count > 0)
            well.Reveal(lines[Math.Min(reached + 1, lines.Count - 1)]);
    }

    private sealed class Line : Row
    {
        private readonly Image star = new Image().Square(24);
        private readonly Label text = Paragraph(style: Theme.Body with { Size = 15 });

        public Line()
        {
            this.Padded(10, 6);
            Add(star);
            Add(text.At(Anchor.Left).Grow());
        }

        public void Show(string grant, bool earned, bool next)
        {
            text.Text = grant;
            star.Picture = Resources.Picture(earned ? "ui/Star" : "ui/StarEmpty");
            Background = next ? Theme.Chosen : Theme.Card;
            Tint = earned || next ? Color.White : Color.White.WithAlpha(0.6f);
        }
    }
}
