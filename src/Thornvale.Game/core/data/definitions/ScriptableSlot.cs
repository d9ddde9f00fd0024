namespace Thornvale.Game;

/// <summary>The definition of anything that can be owned, and the registry of them all by id.</summary>
public abstract class ScriptableSlot : Asset
{
    public static IReadOnlyDictionary<int, ScriptableSlot> All => GameContent.Current.Items;

    /// <summary>Unique over the definitions of every kind.</summary>
    public required int id { get; init; }

    public required Picture icon { get; init; }

    public string itemName => LangMgr.GetLang(name);

    /// <summary>The language key of the text that says where the item is to be had.</summary>
    public string WayKey => $"{name}_Way";

    public static ScriptableSlot GetDataById(int id) =>
        All.GetValueOrDefault(id) ?? throw NotFound(nameof(ScriptableItem), $"id={id}");

    public static ScriptableSlot GetDataById(ItemId id) => GetDataById((int)id);

    public override void Check(ContentCheck check)
    {
        check.Text(name);
        // Messages name an item by its ItemId member.
        check.That(((ItemId)id).ToString() == name, $"id {id} is not the ItemId named {name}");
    }

    /// <summary>The definition, of whatever kind, behind an id in an owned record.</summary>
    internal static ScriptableSlot Owned(int id, string expectedKind = nameof(ScriptableItem)) =>
        All.GetValueOrDefault(id) ?? throw NotFound(expectedKind, $"name={id}");

    private protected static T As<T>(ScriptableSlot definition, string wrongKindText)
        where T : ScriptableSlot =>
        definition as T ?? throw new KeyNotFoundException($"{definition.id}{wrongKindText}");

    private protected static string Lines(IEnumerable<string> lines) =>
        string.Concat(lines.Select(line => $"{line}\n"));

    private static KeyNotFoundException NotFound(string kind, string key)
    {
        var kinds = kind == nameof(ScriptableItem) ? "ScriptableItems" : kind;
        return new(
            $"There is no {kind} with {key}. Make sure that all {kinds} are in the Resources folder so they are loaded properly."
        );
    }
}
