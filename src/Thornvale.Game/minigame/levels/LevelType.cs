namespace Thornvale.Game.Match3;

/// <summary>What limits a level of the board, and what wins it.</summary>
public enum LevelType
{
    Timer,
    Obstacle,
    Moves,
}
