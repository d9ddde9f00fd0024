/*
 * Loads a content folder in two stages. The constructor reads the language CSVs, declares an
 * object for each named entry of the YAML files outside config, and then has FieldReader fill
 * them. Tables under config wait until Table first asks for them. What goes wrong on the way is
 * added to one shared list, so Problems can grow after construction. Reading fields also records
 * the pictures and sounds in use, which MissingPictures and BrokenSounds later compare with the
 * disk.
 */
using YamlDotNet.RepresentationModel;

namespace Thornvale.Game;

/// <summary>The texts, definitions and tables of one content folder, and whatever kept them from being read.</summary>
public sealed class ContentSet
{
    private const string TableFolder = "config";
    private const string KindField = "kind";

    private static readonly Type[] assetTypes =
    [
        .. typeof(Asset)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Asset)) && !type.IsAbstract),
    ];

    /// <summary>
    /// Maps an entry's 'kind' to a class by its bare name. Two such classes in different namespaces
    /// may not share a name, or ToDictionary would throw.
    /// </summary>
    private static readonly Dictionary<string, Type> kinds = assetTypes
        .Where(type => !IsTable(type))
        .ToDictionary(type => type.Name);

    private readonly string folder;
    private readonly List<ContentProblem> problems = [];
    private readonly List<(Picture Picture, ContentPlace Place)> pictures = [];
    private readonly List<(Sound Sound, ContentPlace Place)> sounds = [];
    private readonly Dictionary<string, Lang> texts = [];
    private readonly Dictionary<string, Asset> definitions = [];
    private readonly Dictionary<Type, ConfigTable> tables = [];
    private readonly Dictionary<Type, object> cache = [];

    public ContentSet(string folder)
    {
        this.folder = folder;
        LoadLangData();

        // All are made before any is filled, so that references may run forward and in circles.
        var declared = Files("*.yaml")
            .Where(file => !file.Name.StartsWith($"{TableFolder}/"))
            .SelectMany(Declare)
            .ToList();
        // Declare has already used 'kind'; without the exception Fill would report it as an
        // unknown field.
        foreach (var (asset, fields, file) in declared)
            new FieldReader(this, file).Fill(asset, fields, except: KindField);
    }

    public IReadOnlyList<ContentProblem> Problems => problems;

    /// <summary>The language table. Of two rows with one key, the later holds.</summary>
    public IReadOnlyDictionary<string, Lang> Texts => texts;

    public IReadOnlyDictionary<string, Asset> Definitions => definitions;

    /// <summary>
    /// Indexed on first use and then kept. Two slots with one id would make ToDictionary throw.
    /// </summary>
    public IReadOnlyDictionary<int, ScriptableSlot> Items => field ??= LoadAllSlot();

    public IReadOnlyDictionary<string, T> Named<T>()
        where T : Asset
    {
        if (!cache.TryGetValue(typeof(T), out var index))
            cache[typeof(T)] = index = definitions.Values.OfType<T>().ToDictionary(asset => asset.name);
        return (IReadOnlyDictionary<string, T>)index;
    }

    /// <summary>Read on first use: a table makes fighter templates, which may already ask for definitions.</summary>
    public ConfigTable Table(Type type)
    {
        // A table that came out broken is kept too, so its problems are noted once and not at each
        // call.
        if (!tables.TryGetValue(type, out var table))
            tables[type] = table = ReadTable(type);
        return table;
    }

    public IReadOnlyList<ConfigTable> AllTables() => [.. assetTypes.Where(IsTable).Select(Table)];

    public IReadOnlyList<ContentProblem> MissingPictures()
    {
        // The picture list grows as fields are read, and tables are read late. Without this call,
        // pictures named in unread tables would be missed.
        AllTables();
        return
        [
            .. pictures
                .Where(use => !use.Picture.Exists)
                .Select(use => new ContentProblem(
                    use.Place,
                    $"there is no picture art/{use.Picture.Name}.svg"
                )),
        ];
    }

    /// <summary>The sounds in use that have no score, and the scores that cannot be read.</summary>
    public IReadOnlyList<ContentProblem> BrokenSounds()
    {
        AllTables();
        var music = MusicMgr.BackgroundMusic;
        return
        [
            .. sounds
                .Prepend((Sound: music, Place: new ContentPlace(music.File)))
                .Where(use => !File.Exists(Path.Combine(folder, use.Sound.File)))
                .Select(use => new ContentProblem(use.Place, $"there is no score {use.Sound.File}")),
            .. Files("*.score").Select(ScoreProblem).OfType<ContentProblem>(),
        ];
    }

    internal Sound UseSound(string name, ContentPlace place)
    {
        var sound = new Sound(name);
        sounds.Add((sound, place));
        return sound;
    }

    internal Picture UsePicture(string name, ContentPlace place)
    {
        var picture = Resources.Picture(name);
        pictures.Add((picture, place));
        return picture;
    }

    private static bool IsTable(Type type) => type.IsSubclassOf(typeof(ConfigTable));

    private static Asset Create(Type type, string name, ContentPlace place)
    {
        // Reflection skips the compiler's demand for required members, so it is left to Fill to
        // report the missing ones.
        var asset = (Asset)Activator.CreateInstance(type)!;
        typeof(Asset).GetProperty(nameof(Asset.name))!.SetValue(asset, name);
        asset.Place = place;
        return asset;
    }

    private void LoadLangData()
    {
        // Files come in order of their paths, so for a key in both a.csv and b.csv the row of
        // b.csv holds.
        foreach (var row in Files("*.csv").SelectMany(LanguageFile.LoadCSVFile))
            texts[row.key] = row;
    }

    private ContentProblem? ScoreProblem(ContentFile file)
    {
        try
        {
            Score.Load(Path.Combine(folder, file.Name));
            return null;
        }
        catch (ScoreException fault)
        {
            return new(new(file.Name, fault.Line), fault.Message);
        }
    }

    /// <summary>
    /// Ordinal order over paths with forward slashes does not depend on the system's own listing.
    /// It decides which language row wins, which definition counts as the first and which problem
    /// is listed first.
    /// </summary>
    private IEnumerable<ContentFile> Files(string pattern) =>
        Directory
            .EnumerateFiles(folder, pattern, SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(folder, path).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)
            .Select(name => new ContentFile(folder, name, problems));

    /// <summary>
    /// Registers each name before yielding it, so a second entry of that name is reported and the
    /// first stays in force.
    /// </summary>
    private IEnumerable<(Asset, YamlMappingNode, ContentFile)> Declare(ContentFile file)
    {
        foreach (var (key, value) in file.ReadMap())
        {
            var name = key.ToString();
            if (value is not YamlMappingNode fields || !fields.Children.TryGetValue(KindField, out var kind))
                file.Report(key, $"{name} needs a '{KindField}'");
            else if (!kinds.TryGetValue(kind.ToString(), out var type))
                file.Report(kind, $"there is no kind '{kind}'");
            else if (definitions.TryGetValue(name, out var first))
                file.Report(key, $"{name} is already defined in {first.Place.File}");
            else
                yield return (definitions[name] = Create(type, name, file.PlaceOf(key)), fields, file);
        }
    }

    private ConfigTable ReadTable(Type type)
    {
        // ScriptableBuildingCfg loses its first 10 and last 3 letters and gives BuildingConfig,
        // read from config/BuildingConfig.yaml. A table class must follow this pattern for its
        // file to be found.
        var name = $"{type.Name["Scriptable".Length..^"Cfg".Length]}Config";
        var file = new ContentFile(folder, $"{TableFolder}/{name}.yaml", problems);
        var table = (ConfigTable)Create(type, name, new ContentPlace(file.Name));
        // A missing or empty file still yields a table, with its default values; the difference
        // shows in the problem list.
        if (file.HasContent)
            new FieldReader(this, file).Fill(table, file.ReadMap());
        else
            file.Report(line: 1, table.MissingText);
        return table;
    }

    private Dictionary<int, ScriptableSlot> LoadAllSlot() =>
        definitions.Values.OfType<ScriptableSlot>().ToDictionary(item => item.id);
}
