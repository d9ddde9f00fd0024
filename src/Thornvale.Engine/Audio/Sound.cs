namespace Thornvale.Engine;

/// <summary>A piece of music or a sound effect, by its name in the content folder.</summary>
public sealed record Sound(string Name);
