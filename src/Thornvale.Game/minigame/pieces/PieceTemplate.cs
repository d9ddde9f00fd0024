namespace Thornvale.Game.Match3;

/// <summary>What the pieces of one type are worth, what they can do and how they look.</summary>
public sealed record PieceTemplate(PieceType type, int score = 0)
{
    public bool Movable { get; init; } = true;

    /// <summary>Without these the pieces have no colour and never match.</summary>
    public IReadOnlyList<ColorSprite>? colorSprites { get; init; }

    /// <summary>Makes a piece's way of being cleared. Without one it stays for good.</summary>
    public Func<GamePiece, ClearablePiece>? Clearable { get; init; }

    /// <summary>Painted over the colour's sprite.</summary>
    public Picture? Overlay { get; init; }

    /// <summary>The pieces that the game is played with, one template of each type.</summary>
    public static IReadOnlyList<PieceTemplate> Standard()
    {
        ColorSprite[] colors =
        [
            .. Enum.GetValues<ColorType>()
                .Where(color => color < ColorType.Any)
                .Select(color => new ColorSprite(color, Art($"{color}"))),
        ];
        return
        [
            new(PieceType.Empty) { Movable = false },
            new(PieceType.Normal, score: 20)
            {
                colorSprites = colors,
                Clearable = piece => new ClearablePiece(piece, ClearAnimation.Pop),
            },
            new(PieceType.Bubble, score: 50)
            {
                Overlay = Art("Bubble"),
                Clearable = piece => new ClearablePiece(piece, ClearAnimation.Burst),
            },
            new(PieceType.RowClear, score: 60)
            {
                colorSprites = colors,
                Overlay = Art("Row"),
                Clearable = piece => new ClearLinePiece(piece, isRow: true),
            },
            new(PieceType.ColumnClear, score: 60)
            {
                colorSprites = colors,
                Overlay = Art("Column"),
                Clearable = piece => new ClearLinePiece(piece, isRow: false),
            },
            new(PieceType.Rainbow, score: 100)
            {
                colorSprites = [new(ColorType.Any, Art("Rainbow"))],
                Clearable = piece => new ClearColorPiece(piece),
            },
        ];
    }

    private static Picture Art(string name) => Resources.Picture($"match3/{name}");
}
