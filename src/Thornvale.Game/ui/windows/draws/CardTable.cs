namespace Thornvale.Game;

/// <summary>Where the results of a draw are dealt face down and turned, one after another.</summary>
public sealed class CardTable : Column
{
    /// <summary>From one card's turn to the next, in game seconds.</summary>
    private const double TurnInterval = 0.1;
    private const double LastPause = 0.5;
    private const float DealSeconds = 0.3f;
    private const float DealDelay = 0.025f;

    private static readonly int[] rowLengths = [3, 4, 3];

    private readonly List<HeroCardSlot> cardList = [];

    /// <summary>A single draw gets a larger card.</summary>
    private readonly HeroCardSlot loneCard = new(HeroCardSlot.Regular * 1.75f);

    public CardTable()
        : base(gap: 14, Fit.Center)
    {
        Add(loneCard);
        foreach (var length in rowLengths)
        {
            var row = Add(new Row(gap: 6));
            for (var i = 0; i < length; i++)
                cardList.Add(row.Add(new HeroCardSlot()));
        }
    }

    /// <summary>Ends when the player may move on, which is while the last cards are still turning.</summary>
    public IEnumerable<Wait> Reveal(IReadOnlyList<int> codes)
    {
        var dealt = Lay(codes);
        Screen.Current.Layout();
        foreach (var (index, card) in dealt.Index())
            Deal(card, index);
        foreach (var card in dealt)
        {
            card.OpenCard();
            yield return Wait.Seconds(TurnInterval);
        }
        yield return Wait.Seconds(LastPause);
    }

    private List<HeroCardSlot> Lay(IReadOnlyList<int> codes)
    {
        List<HeroCardSlot> dealt = codes.Count == 1 ? [loneCard] : [.. cardList.Take(codes.Count)];
        foreach (var card in cardList.Append(loneCard))
            (card.Active, card.Offset) = (dealt.Contains(card), Vector2.Zero);
        foreach (var row in Children.OfType<Row>())
            row.Active = row.Children.Any(card => card.Active);
        foreach (var (card, code) in dealt.Zip(codes))
            card.SetData(code);
        return dealt;
    }

    /// <summary>Sends a card from a deck at the table's foot to its place. Later cards take a little longer.</summary>
    private void Deal(HeroCardSlot card, int index)
    {
        var deck = new Vector2(Area.Center.X, Area.Bottom) - ToLocal(card.Bounds.Center);
        card.Tween(DealSeconds + index * DealDelay, t => card.Offset = deck * (1 - t), Ease.OutQuad);
    }
}
