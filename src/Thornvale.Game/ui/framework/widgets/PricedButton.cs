namespace Thornvale.Game;

/// <summary>A button with its price underneath.</summary>
public sealed class PricedButton : Column
{
    private readonly Button button;
    private readonly Row consume = new(gap: 4);

    public PricedButton(string caption, ButtonStyle style)
        : base(gap: 0)
    {
        button = Add(new Button(caption, style));
        Add(consume);
    }

    public string Caption
    {
        set => button.Caption = value;
    }

    /// <param name="cost">Null for a price that nobody can pay (<see cref="Price"/>), which shows no line.</param>
    public void Offer(Action buy, params IReadOnlyList<RewardData>? cost)
    {
        cost ??= [];
        BaseUI.BalancePrefabs(() => new TopSlot { Background = null }, cost.Count, consume);
        foreach (var (slot, line) in consume.Children.Cast<TopSlot>().Zip(cost))
            slot.SetData(new Item(line));
        button.SetListener(buy);
    }
}
