namespace Thornvale.Game;

/// <summary>Walks all content and lets every asset say what it needs: texts, filled tooltips, unique keys.</summary>
public sealed class ContentCheck
{
    private readonly Asset asset;
    private readonly List<ContentProblem> problems;

    private ContentCheck(Asset asset, List<ContentProblem> problems) =>
        (this.asset, this.problems) = (asset, problems);

    /// <summary>Every problem of the current content but for its pictures and sounds, which a game can do without.</summary>
    public static IReadOnlyList<ContentProblem> Run()
    {
        var content = GameContent.Current;
        var tables = content.AllTables();
        // Checking half-read assets would only bury the causes under their effects.
        if (content.Problems.Count > 0)
            return content.Problems;

        List<ContentProblem> problems = [];
        foreach (var asset in tables.Concat(content.Definitions.Values))
            new ContentCheck(asset, problems).CheckAsset();
        return problems;
    }

    public void That(bool holds, string problem)
    {
        if (!holds)
            problems.Add(new(asset.Place, $"{asset.name}: {problem}"));
    }

    /// <summary>The language table has a Chinese text under the key.</summary>
    /// <param name="fills">If given, says of each placeholder in the row, braces included, whether it gets a value.</param>
    public void Text(string key, Func<string, bool>? fills = null)
    {
        var row = GameContent.Current.Texts.GetValueOrDefault(key);
        That(!row.chinese.IsNullOrEmpty(), $"lang/ has no text for '{key}'");
        if (fills is null)
            return;
        foreach (
            var placeholder in MyUtils.ExtractPlaceholders(row.chinese + row.english + row.custom).Distinct()
        )
            That(fills(placeholder), $"nothing fills {placeholder} in '{key}'");
    }

    /// <summary>A finished tooltip has no placeholder left.</summary>
    public void Tooltip(string text)
    {
        foreach (var placeholder in MyUtils.ExtractPlaceholders(text).Distinct())
            That(false, $"nothing fills {placeholder} in the tooltip");
    }

    public void Unique<T, TKey>(IEnumerable<T> rows, Func<T, TKey> key)
    {
        foreach (var duplicate in rows.FindDuplicates(key))
            That(false, $"two rows have the key {duplicate}");
    }

    private void CheckAsset()
    {
        try
        {
            asset.Check(this);
        }
        // A tooltip that cannot be built is a fault of the content, to be listed with the others.
        catch (Exception fault)
        {
            That(false, fault.Message);
        }
    }
}
