namespace Thornvale.Game;

/// <summary>The strip at the head of a window: the feature's picture, and a few lines beside it.</summary>
public sealed class Banner : Row
{
    public Banner(string picture, params IEnumerable<Node> lines)
        : base(gap: 12)
    {
        this.On(Theme.Card).Padded(12, 6);
        Add(new Image(picture, 68));
        var column = Add(new Column(gap: 2, Fit.Center).Grow());
        foreach (var line in lines)
            column.Add(line);
    }
}
