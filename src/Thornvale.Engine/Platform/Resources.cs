namespace Thornvale.Engine;

/// <summary>The content folder, and the pictures and scores in it by name.</summary>
public static class Resources
{
    private static readonly Dictionary<string, Picture> pictures = [];
    private static readonly Dictionary<Sound, Score> scores = [];
    private static Queue<string>? unread;

    /// <summary>The nearest folder named "content" at or above the program's own.</summary>
    public static string Root
    {
        get => field ??= FindRoot();
        set
        {
            field = value;
            pictures.Clear();
            scores.Clear();
        }
    }

    private static string ArtFolder => Path.Combine(Root, "art");

    /// <summary>The picture drawn in <c>art/NAME.svg</c>. The file is read when it is first painted.</summary>
    public static Picture Picture(string name)
    {
        if (!pictures.TryGetValue(name, out var picture))
            pictures[name] = picture = new Picture(name, Path.Combine(ArtFolder, $"{name}.svg"));
        return picture;
    }

    /// <summary>Reads one more picture before it is needed, so that no frame waits for it. False once all are read.</summary>
    public static bool ReadAhead()
    {
        unread ??= new(Directory.EnumerateFiles(ArtFolder, "*.svg", SearchOption.AllDirectories));
        if (!unread.TryDequeue(out var file))
            return false;
        var name = Path.ChangeExtension(Path.GetRelativePath(ArtFolder, file), null).Replace('\\', '/');
        Log.Guard(Picture(name), static picture => picture.ReadWithLayers());
        return true;
    }

    /// <summary>A sound's score, read on first use. One that cannot be read is logged once and is silent.</summary>
    internal static Score Score(Sound sound)
    {
        if (scores.TryGetValue(sound, out var score))
            return score;
        try
        {
            return scores[sound] = Engine.Score.Load(Path.Combine(Root, sound.File));
        }
        catch (ScoreException fault)
        {
            Log.Warning($"content/{sound.File}:{fault.Line}: {fault.Message}");
            return scores[sound] = Engine.Score.Silence;
        }
    }

    private static string FindRoot()
    {
        for (
            var folder = new DirectoryInfo(AppContext.BaseDirectory);
            folder is not null;
            folder = folder.Parent
        )
        {
            var content = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(Path.Combine(content, "art")))
                return content;
        }
        throw new StartupException("The content folder is missing: put it beside the program.");
    }
}
