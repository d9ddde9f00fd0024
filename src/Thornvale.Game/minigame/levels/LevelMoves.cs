namespace Thornvale.Game.Match3;

/// <summary>A level that is won by reaching a score within a number of moves.</summary>
public sealed class LevelMoves(GameGrid gameGrid, Hud hud) : Level(LevelType.Moves, gameGrid, hud)
{
    public required int numMoves { get; init; }

    public required int targetScore { get; init; }

    public int movesUsed { get; private set; }

    public override void OnMove()
    {
        hud.SetRemaining(numMoves - ++movesUsed);
        if (movesUsed == numMoves)
            EndByScore(targetScore);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        hud.SetTarget(targetScore);
        hud.SetRemaining(numMoves);
    }
}
