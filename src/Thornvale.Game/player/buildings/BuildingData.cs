namespace Thornvale.Game;

/// <summary>One of a player's buildings.</summary>
public readonly record struct BuildingData(int level);
