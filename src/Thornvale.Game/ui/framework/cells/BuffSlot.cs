namespace Thornvale.Game;

/// <summary>A buff on a fighter: its icon, its layers, and a dial that fills as it runs out.</summary>
public sealed class BuffSlot : Node
{
    private readonly Image icon = new();
    private readonly Dial imgTime = new(Theme.Night.WithAlpha(0.6f));
    private readonly Label textLayer = new Label("", Theme.OutlinedSmall with { Size = 13 }).At(
        Anchor.BottomRight,
        1,
        4
    );

    public BuffSlot(float size = 24)
    {
        this.Square(size);
        Add(icon);
        Add(imgTime);
        Add(textLayer);
    }

    public void SetData(Buff buff)
    {
        icon.Picture = buff.image;
        textLayer.Text = $"{buff.layer}";
        imgTime.Fill = 1 - buff.percentRemainTime;
    }
}
