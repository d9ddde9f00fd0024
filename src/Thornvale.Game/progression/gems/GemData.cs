namespace Thornvale.Game;

/// <summary>One of the player's seven gems.</summary>
/// <param name="exp">Failed attempts at the present level.</param>
public readonly record struct GemData(GemType type, int level, int exp);
