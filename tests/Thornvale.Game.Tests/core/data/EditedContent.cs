namespace Thornvale.Game.Tests;

/// <summary>A copy of the shipped content, without its art, that a test edits and makes the game's own.</summary>
internal sealed class EditedContent : IDisposable
{
    private readonly ContentSet shipped = GameContent.Current;
    private readonly string folder = Directory.CreateTempSubdirectory("thornvale-content-").FullName;

    public EditedContent()
    {
        foreach (var file in Directory.EnumerateFiles(Resources.Root, "*", SearchOption.AllDirectories))
            if (Path.GetExtension(file) is ".yaml" or ".csv")
                Write(Path.GetRelativePath(Resources.Root, file), File.ReadAllText(file));
    }

    public string PathOf(string file) => Path.Combine(folder, file);

    public EditedContent Write(string file, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(PathOf(file))!);
        File.WriteAllText(PathOf(file), text);
        return this;
    }

    /// <summary>Adds rows to the language table that hold over the shipped ones.</summary>
    public EditedContent Texts(string rows) => Write("lang/~test.csv", $"key,chinese,english,custom\n{rows}");

    public ContentSet Load() => GameContent.Current = new ContentSet(folder);

    public void Dispose()
    {
        GameContent.Current = shipped;
        Directory.Delete(folder, recursive: true);
    }
}
