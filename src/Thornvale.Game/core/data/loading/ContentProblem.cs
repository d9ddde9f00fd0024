namespace Thornvale.Game;

/// <summary>A line of a file, whose path is relative to the content folder.</summary>
public readonly record struct ContentPlace(string File, long Line = 1);

/// <summary>Something wrong with the content, and where to mend it.</summary>
public sealed record ContentProblem(ContentPlace Place, string Text)
{
    public override string ToString() => $"content/{Place.File}:{Place.Line}: {Text}".ReplaceLineEndings(" ");
}
