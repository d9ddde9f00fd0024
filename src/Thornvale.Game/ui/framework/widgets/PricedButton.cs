namespace Thornvale.Game;

/// <summary>A button with its price underneath.</summary>
public sealed class PricedButton : Column
{
    private readonly Button button;
    private readonly TopSlot price = new();

    public PricedButton(string caption, ButtonStyle style)
        : base(gap: 0)
    {
        button = Add(new Button(caption, style));
        Add(price).Background = null;
    }

    public void Offer(RewardData cost, Action buy)
    {
        price.SetData(new Item(cost));
        button.SetListener(buy);
    }
}
