namespace Thornvale.Game.Match3;

/// <summary>A level that is won by clearing as many obstacles as it starts with, within a number of moves.</summary>
public sealed class LevelObstacles(GameGrid gameGrid, Hud hud) : Level(LevelType.Obstacle, gameGrid, hud)
{
    /// <summary>The bonus for each move that is left at the win.</summary>
    public const int ScorePerPieceCleared = 1000;

    public required int numMoves { get; init; }

    public required IReadOnlyList<PieceType> obstacleTypes { get; init; }

    public int movesUsed { get; private set; }

    public int numObstaclesLeft { get; private set; }

    public override void OnMove()
    {
        hud.SetRemaining(numMoves - ++movesUsed);
        if (movesUsed == numMoves && numObstaclesLeft > 0)
            GameLose();
    }

    public override void OnPieceCleared(GamePiece piece)
    {
        base.OnPieceCleared(piece);
        foreach (var obstacle in obstacleTypes)
            // Bubbles keep dropping in, so more may be cleared than were counted.
            if (obstacle == piece.Type && numObstaclesLeft > 0)
                CountOffObstacle();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        numObstaclesLeft = obstacleTypes.Sum(obstacle => gameGrid.GetPiecesOfType(obstacle).Count);
        hud.SetTarget(numObstaclesLeft);
        hud.SetRemaining(numMoves);
    }

    private void CountOffObstacle()
    {
        hud.SetTarget(--numObstaclesLeft);
        if (numObstaclesLeft > 0)
            return;
        AddScore((numMoves - movesUsed) * ScorePerPieceCleared);
        GameWin();
    }
}
