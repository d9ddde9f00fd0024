namespace Thornvale.Game.Match3;

// What counts as a match, and which special piece it leaves behind.
public sealed partial class GameGrid
{
    private const int ShortestMatch = 3;
    private const int LineMatch = 4;

    /// <summary>
    /// The pieces that would match if the piece stood in a cell: a line through it, horizontal before vertical,
    /// and the first line that crosses that one. Null when there is no line.
    /// </summary>
    public List<GamePiece>? GetMatch(GamePiece piece, int newX, int newY) =>
        piece.ColorComponent?.Color is { } color
            ? MatchAlong(piece, color, newX, newY, dx: 1, dy: 0)
                ?? MatchAlong(piece, color, newX, newY, dx: 0, dy: 1)
            : null;

    /// <returns>Whether anything was cleared.</returns>
    public bool ClearAllValidMatches()
    {
        var cleared = false;
        for (var y = 0; y < yDim; y++)
        for (var x = 0; x < xDim; x++)
            if (pieces[x, y].IsClearable && GetMatch(pieces[x, y], x, y) is { } match)
                cleared |= ClearMatch(match);
        return cleared;
    }

    private List<GamePiece>? MatchAlong(GamePiece piece, ColorType color, int x, int y, int dx, int dy)
    {
        if (!MakesLine(color, x, y, dx, dy))
            return null;
        List<GamePiece> match = [piece];
        AddNeighbours(match, color, x, y, dx, dy);

        foreach (var member in match)
        {
            var (fromX, fromY) = member == piece ? (x, y) : (member.X, member.Y);
            if (!MakesLine(color, fromX, fromY, dy, dx))
                continue;
            AddNeighbours(match, color, fromX, fromY, dy, dx);
            break;
        }
        return match;
    }

    private bool MakesLine(ColorType color, int x, int y, int dx, int dy) =>
        RunLength(color, x, y, -dx, -dy) + 1 + RunLength(color, x, y, dx, dy) >= ShortestMatch;

    /// <summary>Adds the pieces of a colour that adjoin a cell along one axis: outwards, left or up first.</summary>
    private void AddNeighbours(List<GamePiece> match, ColorType color, int x, int y, int dx, int dy)
    {
        foreach (var way in (ReadOnlySpan<int>)[-1, 1])
        {
            var length = RunLength(color, x, y, way * dx, way * dy);
            for (var step = 1; step <= length; step++)
                match.Add(pieces[x + way * dx * step, y + way * dy * step]);
        }
    }

    /// <summary>How many pieces of a colour follow a cell in one direction.</summary>
    private int RunLength(ColorType color, int x, int y, int dx, int dy)
    {
        var length = 0;
        while (Contains(x += dx, y += dy) && pieces[x, y].ColorComponent?.Color == color)
            length++;
        return length;
    }

    private bool ClearMatch(List<GamePiece> match)
    {
        var place = match[Chance.Range(0, match.Count)];
        var cleared = false;
        foreach (var piece in match)
        {
            if (!ClearPiece(piece.X, piece.Y))
                continue;
            cleared = true;
            if (piece == pressedPiece || piece == enteredPiece)
                place = piece;
        }

        if (SpecialPieceFor(match.Count) is not PieceType.Count and var type)
        {
            var color = type == PieceType.Rainbow ? ColorType.Any : match[0].ColorComponent!.Color;
            SpawnNewPiece(place.X, place.Y, type).ColorComponent?.SetColor(color);
        }
        return cleared;
    }

    private PieceType SpecialPieceFor(int matchSize) =>
        matchSize switch
        {
            < LineMatch => PieceType.Count,
            > LineMatch => PieceType.Rainbow,
            _ when pressedPiece is null || enteredPiece is null => PieceType.RowClear,
            _ => pressedPiece.Y == enteredPiece.Y ? PieceType.RowClear : PieceType.ColumnClear,
        };
}
