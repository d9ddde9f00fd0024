namespace Thornvale.Game;

/// <summary>
/// A named, read-only piece of content. The public init-only properties of a subclass are its fields in
/// the content files, and the name of the subclass is its <c>kind</c>.
/// </summary>
public abstract class Asset
{
    /// <summary>Unique over all content; also the language key of the name that players see.</summary>
    public string name { get; init; } = "";

    /// <summary>The language key of the tooltip.</summary>
    public string TipKey => $"{name}_Tip";

    internal ContentPlace Place { get; set; }

    /// <summary>Tells the content check what the asset needs beyond well-formed fields.</summary>
    public virtual void Check(ContentCheck check) { }

    public override string ToString() => name;
}
