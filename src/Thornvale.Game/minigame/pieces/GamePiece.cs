using System.Diagnostics.CodeAnalysis;

namespace Thornvale.Game.Match3;

/// <summary>What stands in one cell. It can do what its template gave it the components for.</summary>
public sealed class GamePiece : SceneObject
{
    public GamePiece(PieceTemplate template, GameGrid grid, int x, int y)
    {
        (Template, GameGridRef) = (template, grid);
        Init(x, y);
        MovableComponent = template.Movable ? new MovablePiece(this) : null;
        ColorComponent = template.colorSprites is { } sprites ? new ColorPiece(sprites) : null;
        ClearableComponent = template.Clearable?.Invoke(this);
    }

    public PieceTemplate Template { get; }

    public GameGrid GameGridRef { get; }

    public PieceType Type => Template.type;

    public int score => Template.score;

    public int X { get; private set; }

    /// <summary>Counted from the top; -1 is the row above the board.</summary>
    public int Y { get; private set; }

    /// <summary>Where its picture stands in the world just now.</summary>
    public Vector2 Position => MovableComponent?.Position ?? GameGridRef.GetWorldPosition(X, Y);

    public double SpawnedAt { get; } = Time.RealNow;

    public MovablePiece? MovableComponent { get; }

    public ColorPiece? ColorComponent { get; }

    public ClearablePiece? ClearableComponent { get; }

    [MemberNotNullWhen(true, nameof(MovableComponent))]
    public bool IsMovable => MovableComponent is not null;

    [MemberNotNullWhen(true, nameof(ColorComponent))]
    public bool IsColored => ColorComponent is not null;

    [MemberNotNullWhen(true, nameof(ClearableComponent))]
    public bool IsClearable => ClearableComponent is not null;

    internal void Init(int x, int y) => (X, Y) = (x, y);
}
