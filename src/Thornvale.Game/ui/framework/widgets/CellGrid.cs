/*
 * Show matches the number of cells to the number of items, then calls fill on each pair in order.
 * Cells are reused, so fill must set everything that can differ between items, or a cell keeps
 * part of its last one.
 */
namespace Thornvale.Game;

/// <summary>A grid that holds one cell for each item shown, reusing its cells, and says so when there is none.</summary>
public sealed class CellGrid<TCell> : Node
    where TCell : Node
{
    private readonly Func<TCell> template;
    private readonly Grid grid;
    private readonly Node emptyNote;

    /// <param name="columns">1 makes a list.</param>
    public CellGrid(int columns, Func<TCell> template, string empty = "", float gap = 8)
    {
        this.template = template;
        grid = Add(new Grid(columns, gap));
        // Without a text an empty node stands in, so Show can switch the note without a null
        // check.
        emptyNote = Add(
            empty == ""
                ? new Node()
                : new Column(justify: Fit.Center)
                {
                    new Image("ui/Empty", 72),
                    new Label(empty, Theme.Quiet),
                }.Padded(12)
        );
    }

    public int Count => grid.Children.Count;

    /// <summary>
    /// The cast holds as long as only cells from the template are put in the grid.
    /// </summary>
    public TCell this[int index] => (TCell)grid.Children[index];

    public void Show<TItem>(IEnumerable<TItem> items, Action<TCell, TItem> fill) =>
        Show(items, (cell, item, _) => fill(cell, item));

    public void Show<TItem>(IEnumerable<TItem> items, Action<TCell, TItem, int> fill)
    {
        // Count and index are both needed, so a lazy sequence is copied and runs only once.
        var list = items as IReadOnlyList<TItem> ?? [.. items];
        BaseUI.BalancePrefabs(template, list.Count, grid);
        emptyNote.Active = list.Count == 0;
        for (var i = 0; i < list.Count; i++)
            fill(this[i], list[i], i);
    }
}
