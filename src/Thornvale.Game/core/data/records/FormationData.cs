namespace Thornvale.Game;

/// <summary>The formation of one lineup slot, with its values as rolled.</summary>
public readonly record struct FormationData(int career, int taunt, int extraAttr, int modifier, int value);
