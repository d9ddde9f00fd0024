namespace Thornvale.Game;

/// <summary>The content that the game plays with, read once from the content folder when first needed.</summary>
public static class GameContent
{
    public static ContentSet Current
    {
        get => field ??= Unbroken(new ContentSet(Resources.Root));
        set;
    }

    public static T Table<T>()
        where T : ConfigTable
    {
        var table = (T)Current.Table(typeof(T));
        Refuse(Current.Problems);
        return table;
    }

    /// <summary>The definitions of a kind and its subclasses, by name.</summary>
    public static IReadOnlyDictionary<string, T> Named<T>()
        where T : Asset => Current.Named<T>();

    /// <summary>Reads and checks everything, so that a broken file stops the start and not a game in progress.</summary>
    /// <exception cref="StartupException">Names the first problem.</exception>
    public static void Verify()
    {
        Refuse(ContentCheck.Run());
        foreach (var problem in Current.MissingPictures().Concat(Current.BrokenSounds()))
            Log.Warning(problem.ToString());
    }

    private static ContentSet Unbroken(ContentSet content)
    {
        Refuse(content.Problems);
        return content;
    }

    private static void Refuse(IReadOnlyList<ContentProblem> problems)
    {
        if (problems.Count == 0)
            return;
        var more = problems.Count > 1 ? $" (and {problems.Count - 1} more)" : "";
        throw new StartupException($"Mend or restore {problems[0]}{more}");
    }
}
