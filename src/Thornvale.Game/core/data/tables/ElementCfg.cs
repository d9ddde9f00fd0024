/*
 * Serves the element rows by Element: the static class fetches the table on every read, and the
 * table builds its dictionary from the YAML rows on first use.
 */
namespace Thornvale.Game;

/// <summary>The elements' icons and colours.</summary>
public static class ElementCfg
{
    public static IReadOnlyDictionary<Element, ElementInfo> Get =>
        GameContent.Table<ScriptableElementCfg>().ByElement;
}

/// <summary>The fields of <c>config/ElementConfig.yaml</c>.</summary>
public sealed class ScriptableElementCfg : ConfigTable
{
    public IReadOnlyList<ElementInfo> elementCfg { get; init; } = [];

    /// <summary>
    /// Keys match exactly, though Element is a flags enum: 冰霜 | 火焰 is 6 and finds neither row 2 nor
    /// row 4.
    /// </summary>
    internal IReadOnlyDictionary<Element, ElementInfo> ByElement =>
        field ??= elementCfg.ToDictionary(row => row.element);

    internal override string MissingText => "未配置ElementCfg";

    public override void Check(ContentCheck check) => check.Unique(elementCfg, row => row.element);
}

/// <summary>An element's icon and colour.</summary>
public readonly record struct ElementInfo(Element element, Picture Icon, Color color);
