namespace Thornvale.Engine;

/// <summary>A piece of music or a sound effect, by its name in the content folder.</summary>
public sealed record Sound(string Name)
{
    /// <summary>Where its score is, relative to the content folder.</summary>
    public string File => $"sound/{Name}.score";
}
