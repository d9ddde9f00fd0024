namespace Thornvale.Game.Match3;

/// <summary>One picture of three stars for each count from none to all, of which at most one is shown.</summary>
public sealed class StarImages : Node
{
    public const int Most = 3;

    public StarImages(float starSize)
    {
        Height = starSize;
        for (var count = 0; count <= Most; count++)
        {
            var image = Add(new Row(gap: 4).Hidden());
            for (var star = 1; star <= Most; star++)
                image.Add(new Image(star <= count ? "ui/Star" : "ui/StarEmpty", starSize));
        }
    }

    /// <summary>The count whose picture is shown, if any is.</summary>
    public int? Count
    {
        get;
        set
        {
            field = value;
            for (var count = 0; count <= Most; count++)
                Children[count].Active = count == value;
        }
    }
}
