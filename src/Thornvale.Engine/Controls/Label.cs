namespace Thornvale.Engine;

/// <summary>Text with colour tags, centred in its height. Unless it wraps, it shrinks where it would not fit.</summary>
public class Label(string text = "", TextStyle? style = null, Fit align = Fit.Center) : Node
{
    private TextBlock? block;
    private float blockWidth;

    public string Text
    {
        get;
        set => Change(ref field, value);
    } = text;

    public TextStyle Style
    {
        get;
        set => Change(ref field, value);
    } = style ?? Skin.Current.Text;

    public bool Wraps { get; init; }

    /// <summary>Shows tags as they are written: for text that a player chose.</summary>
    public bool Verbatim { get; init; }

    /// <summary>The size that the text is painted at, after shrinking to fit.</summary>
    public float PaintedSize => Style.Size * Shrink;

    private float InnerWidth => Frame.Width - Padding.Total.X;

    private float Shrink =>
        Block(InnerWidth).Size.X is var width && width > InnerWidth + 0.1f ? InnerWidth / width : 1;

    protected override Vector2 MeasureContent(float maxWidth) => Block(maxWidth).Size;

    protected override void Paint(Canvas canvas)
    {
        base.Paint(canvas);
        var (text, shrink) = (Block(InnerWidth), Shrink);
        var spare = Frame.Size - Padding.Total - text.Size * shrink;
        var corner = new Vector2(Padding.Left + align.Offset(spare.X), Padding.Top + spare.Y / 2);
        if (shrink < 1)
            canvas.Scale(new Vector2(shrink), corner);
        canvas.Draw(text, corner);
    }

    protected override void OnDestroyed() => Forget();

    private TextBlock Block(float width)
    {
        // Any width from the block's own up to the one it was broken for gives the same lines.
        if (Wraps && block is not null && (width > blockWidth || width + 0.1f < block.Size.X))
            Forget();
        if (block is null)
        {
            blockWidth = Wraps ? width : float.PositiveInfinity;
            block = new TextBlock(Text, Style, align, blockWidth, tags: !Verbatim);
        }
        return block;
    }

    private void Change<T>(ref T field, T value)
    {
        if (SetAndRelayout(ref field, value))
            Forget();
    }

    private void Forget()
    {
        block?.Dispose();
        block = null;
    }
}
