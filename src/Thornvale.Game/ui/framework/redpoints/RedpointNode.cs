namespace Thornvale.Game;

/// <summary>The badge on a button that says how much waits behind it. It sits on its parent's upper right corner.</summary>
public sealed class RedpointNode : Node
{
    private const float Size = 24;

    private readonly Label CountText = new("", Theme.Small with { Color = Color.White, Bold = true });
    private readonly Node RedpointGroup;

    public RedpointNode(params IReadOnlyList<RedpointType> kinds)
    {
        RedpointGroup = Add(
            new Node { CountText }
                .On(Theme.Badge)
                .Square(Size)
        );
        this.At(Anchor.TopRight, 4, -4).Square(Size);
        Subscribe = kinds;
    }

    /// <summary>The kinds whose sum the badge shows.</summary>
    public IReadOnlyList<RedpointType> Subscribe
    {
        get;
        set
        {
            field = value;
            Redraw();
        }
    }

    protected override void OnCreated() => RedpointNotify.OnRedPointChange += OnRedPointChange;

    protected override void OnEnabled() => Redraw();

    protected override void OnDestroyed() => RedpointNotify.OnRedPointChange -= OnRedPointChange;

    private void OnRedPointChange(RedpointType kind)
    {
        if (Subscribe.Contains(kind))
            Redraw();
    }

    private void Redraw()
    {
        var total = Subscribe.Sum(RedpointNotify.GetCount);
        CountText.Text = total > 1 ? $"{total}" : "!";
        RedpointGroup.Active = total > 0;
    }
}
