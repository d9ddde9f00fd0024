namespace Thornvale.Game.Match3;

/// <summary>A piece that stands on the board when a game starts.</summary>
public readonly record struct InitialPiece(PieceType type, int x, int y);

/// <summary>
/// The match-3 board and its rules. Every cell always holds a piece, an empty one where nothing is; its
/// children are those pieces and the ones still playing their clear animation.
/// </summary>
public sealed partial class GameGrid(int xDim, int yDim) : SceneObject
{
    private readonly GamePiece[,] pieces = new GamePiece[xDim, yDim];

    /// <summary>Raised for every piece as it is cleared.</summary>
    public event Action<GamePiece>? PieceCleared;

    /// <summary>A colour was cleared, or a bubble burst beside a cleared piece.</summary>
    public event Action? PearlFound;

    public int xDim { get; } = xDim;

    public int yDim { get; } = yDim;

    /// <summary>Real seconds per fill step and per move: the speed of the battles is not the board's.</summary>
    public float fillTime { get; init; } = 0.1f;

    /// <summary>The side of a cell in world units.</summary>
    public float gridScale { get; init; } = 1;

    /// <summary>The first template of a type is the one that is used.</summary>
    public IReadOnlyList<PieceTemplate> Templates { get; init; } = PieceTemplate.Standard();

    public IReadOnlyList<InitialPiece> initialPieces { get; init; } = [];

    public bool gameOver { get; private set; }

    private Dictionary<PieceType, PieceTemplate> TemplatesByType =>
        field ??= Templates.DistinctBy(template => template.type).ToDictionary(template => template.type);

    public GamePiece this[int x, int y] => pieces[x, y];

    /// <summary>Eight cells by eight, as wide as the screen allows.</summary>
    public static GameGrid Standard(params IReadOnlyList<InitialPiece> initialPieces) =>
        new(xDim: 8, yDim: 8) { gridScale = 1.55f, initialPieces = initialPieces };

    public bool Contains(int x, int y) => x >= 0 && x < xDim && y >= 0 && y < yDim;

    /// <summary>The middle of a cell, from the middle of the board, with y pointing up.</summary>
    public Vector2 GetWorldPosition(int x, int y) =>
        gridScale * new Vector2(x + 0.5f - xDim / 2f, yDim / 2f - y - 0.5f);

    /// <summary>Column by column, each from the top.</summary>
    public List<GamePiece> GetPiecesOfType(PieceType type) =>
        [.. pieces.Cast<GamePiece>().Where(piece => piece.Type == type)];

    /// <summary>Deals a new board, unless this one is filling.</summary>
    public void StartGame()
    {
        if (IsFilling)
            return;
        RemoveChildren();
        for (var x = 0; x < xDim; x++)
        for (var y = 0; y < yDim; y++)
            SpawnNewPiece(x, y, PieceType.Empty);
        foreach (var (type, x, y) in initialPieces)
            if (Contains(x, y))
                SpawnNewPiece(x, y, type);
        StartFill();
    }

    /// <summary>Destroys every piece. A fill ends with them, so that a new game can start.</summary>
    public void RemoveChildren()
    {
        StopFill();
        pressedPiece = enteredPiece = null;
        while (Children.Count > 0)
            Children[^1].Destroy();
    }

    /// <summary>Refuses all swaps from now on.</summary>
    public void GameOver() => gameOver = true;

    /// <summary>Puts a new piece into a cell. The one it replaces goes at once, or after its clear animation.</summary>
    public GamePiece SpawnNewPiece(int x, int y, PieceType type)
    {
        if (pieces[x, y] is { ClearableComponent: not { IsBeingCleared: true } } replaced)
            replaced.Destroy();
        return pieces[x, y] = Add(new GamePiece(TemplatesByType[type], this, x, y));
    }

    protected override void OnCreated() => StartGame();

    internal void ReportCleared(GamePiece piece) => PieceCleared?.Invoke(piece);

    /// <summary>Whether the piece is still in play, and not one that was cleared from its cell.</summary>
    private bool Holds(GamePiece piece) => pieces[piece.X, piece.Y] == piece;
}
