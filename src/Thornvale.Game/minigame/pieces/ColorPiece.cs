namespace Thornvale.Game.Match3;

/// <summary>The picture of a piece in one colour.</summary>
public readonly record struct ColorSprite(ColorType color, Picture sprite);

/// <summary>Gives a piece a colour to match by, and the sprite that goes with it.</summary>
public sealed class ColorPiece
{
    private readonly IReadOnlyList<ColorSprite> colorSprites;

    public ColorPiece(IReadOnlyList<ColorSprite> colorSprites)
    {
        this.colorSprites = colorSprites;
        SetColor(colorSprites[0].color);
    }

    public ColorType Color { get; private set; }

    public Picture? Sprite { get; private set; }

    public int NumColors => colorSprites.Count;

    /// <summary>A colour that has no sprite leaves the picture as it is.</summary>
    public void SetColor(ColorType color)
    {
        Color = color;
        Sprite = colorSprites.FirstOrDefault(entry => entry.color == color).sprite ?? Sprite;
    }
}
