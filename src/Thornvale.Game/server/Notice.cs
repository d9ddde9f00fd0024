namespace Thornvale.Game;

/// <summary>A notice from the operator to every player.</summary>
public readonly record struct Notice(int id, string? info);
