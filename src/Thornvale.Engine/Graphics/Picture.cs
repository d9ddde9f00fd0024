namespace Thornvale.Engine;

/// <summary>A drawing from the content folder.</summary>
public sealed class Picture
{
    private readonly string file;

    internal Picture(string name, string file) => (Name, this.file) = (name, file);

    public string Name { get; }

    public bool Exists => File.Exists(file);
}
