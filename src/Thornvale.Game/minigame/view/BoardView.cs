namespace Thornvale.Game.Match3;

/// <summary>Shows a board in its frame, and turns a drag from one piece to the next into a swap.</summary>
public sealed class BoardView : Control
{
    private const float Rim = 10;
    private const float RefusalSeconds = 0.4f;

    /// <summary>How far a held piece, and one that is refused, goes towards its neighbour, in cells.</summary>
    private const float Lean = 0.3f;

    private static readonly Box frame = Theme.Panel with { Fill = Theme.Plum, Border = Theme.Gold };

    private readonly Picture cellArt = Resources.Picture("match3/Cell");

    /// <summary>The piece that is being tried, and how far it has been drawn from its cell on the screen.</summary>
    private GamePiece? held;
    private Vector2 pull;
    private Vector2 grip;

    /// <summary>The share of the pull that shows: all of it, until a refused swap swings back.</summary>
    private float wiggle;
    private Job? refusal;

    public BoardView(GameGrid grid)
    {
        Grid = Add(grid);
        this.Sized(grid.xDim * CellSize + 2 * Rim, grid.yDim * CellSize + 2 * Rim);
    }

    public GameGrid Grid { get; }

    /// <summary>Turns a distance in the board's world into one on the screen.</summary>
    internal static Vector2 Projection => new(Camera.Zoom, -Camera.Zoom);

    private float CellSize => Grid.gridScale * Camera.Zoom;

    /// <summary>The middle of a cell, in screen units.</summary>
    public Vector2 PointOf(int x, int y) => ToScreen(ToView(Grid.GetWorldPosition(x, y)));

    protected override void OnPointerDown(Vector2 point)
    {
        refusal?.Cancel();
        (held, grip, pull, wiggle) = (PieceAt(point), point, Vector2.Zero, 1);
        Grid.PressPiece(held);
        Grid.EnterPiece(held);
    }

    protected override void OnPointerDrag(Vector2 point)
    {
        Grid.EnterPiece(PieceAt(point));
        var dragged = point - grip;
        var axis = Math.Abs(dragged.X) > Math.Abs(dragged.Y) ? Vector2.UnitX : Vector2.UnitY;
        var limit = new Vector2(Lean * CellSize);
        pull = Vector2.Clamp(dragged * axis * Lean, -limit, limit);
    }

    protected override void OnPointerUp()
    {
        var (piece, neighbour) = (held, Yielding());
        // A press also ends when the board is hidden, and that is no move.
        var swapped = IsLive && Grid.ReleasePiece();
        if (neighbour is not null && !swapped)
        {
            WiggleBack();
            return;
        }

        // The two slide on from where the drag has brought them.
        if (neighbour is not null)
        {
            piece?.MovableComponent?.ShiftStart(pull / Projection);
            neighbour.MovableComponent?.ShiftStart(-pull / Projection);
        }
        held = null;
    }

    protected override void Paint(Canvas canvas)
    {
        frame.Paint(canvas, Area);
        for (var x = 0; x < Grid.xDim; x++)
        for (var y = 0; y < Grid.yDim; y++)
            canvas.Draw(cellArt, CellAt(Grid.GetWorldPosition(x, y)));

        canvas.Clip(Area.Inset(Rim));
        PaintPieces(canvas);
        PaintClears(canvas);
    }

    private Vector2 ToView(Vector2 world) => Area.Center + world * Projection;

    private Rect CellAt(Vector2 world) => Rect.Around(ToView(world), new Vector2(CellSize));

    /// <summary>A point beyond the edge counts as on the nearest piece.</summary>
    private GamePiece PieceAt(Vector2 point)
    {
        var cell = (point - new Vector2(Rim)) / CellSize;
        return Grid[Math.Clamp((int)cell.X, 0, Grid.xDim - 1), Math.Clamp((int)cell.Y, 0, Grid.yDim - 1)];
    }

    /// <summary>The neighbour that the held piece is drawn towards, if the two could be swapped.</summary>
    private GamePiece? Yielding()
    {
        if (held is null)
            return null;
        var (x, y) = (held.X + Math.Sign(pull.X), held.Y + Math.Sign(pull.Y));
        return Grid.Contains(x, y) && Grid.CanSwap(held, Grid[x, y]) ? Grid[x, y] : null;
    }

    private void WiggleBack()
    {
        const float Swings = 2.25f;
        refusal = Tween(
                RefusalSeconds,
                t => wiggle = (1 - t) * (1 - t) * MathF.Cos(t * Swings * MathF.Tau),
                pace: Pace.Real
            )
            .Then(() => held = null);
    }

    private void PaintPieces(Canvas canvas)
    {
        var yielding = Yielding();
        if (IsPressed && held is not null && !Grid.IsFilling)
            Mark(canvas, held);
        if (IsPressed && yielding is not null && yielding == Grid.enteredPiece)
            Mark(canvas, yielding);

        var lifted = yielding is null ? null : held;
        for (var x = 0; x < Grid.xDim; x++)
        for (var y = 0; y < Grid.yDim; y++)
            if (Grid[x, y] is var piece && piece != lifted)
                PaintPiece(canvas, piece, piece == yielding ? -pull * wiggle : Vector2.Zero);
        if (lifted is not null)
            PaintPiece(canvas, lifted, pull * wiggle);
    }

    private void PaintPiece(Canvas canvas, GamePiece piece, Vector2 shift) =>
        PieceArt.Paint(canvas, piece, CellAt(piece.Position + shift / Projection));

    private void Mark(Canvas canvas, GamePiece piece)
    {
        var cell = CellAt(Grid.GetWorldPosition(piece.X, piece.Y)).Inset(2);
        canvas.Fill(cell, Theme.Gold.WithAlpha(0.22f), radius: 9);
        canvas.Stroke(cell, Theme.Gold, width: 2.5f, radius: 9);
    }

    private void PaintClears(Canvas canvas)
    {
        for (var i = 0; i < Grid.Children.Count; i++)
        {
            if (
                Grid.Children[i]
                is not GamePiece { ClearableComponent: { ClearedAt: { } since } clearable } piece
            )
                continue;
            using var saved = canvas.Save();
            canvas.Translate(ToView(piece.Position));
            clearable.clearAnimation.Paint(canvas, piece, CellSize, (float)(Time.RealNow - since));
        }
    }
}
