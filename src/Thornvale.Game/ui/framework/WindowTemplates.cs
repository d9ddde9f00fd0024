using System.Reflection;

namespace Thornvale.Game;

/// <summary>Every window of the game, under the path of its template: "UI/Window/HelpUI".</summary>
public static class WindowTemplates
{
    private const string UIPath = "UI/";

    public static IEnumerable<Type> All =>
        typeof(BaseUI)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(BaseUI)) && !type.IsAbstract)
            .OrderBy(PathOf, StringComparer.Ordinal);

    public static string PathOf(Type window) => $"{UIPath}{LayerOf(window)}/{window.Name}";

    /// <summary>A new window with its controls, not yet in the scene.</summary>
    public static BaseUI Instantiate(Type window)
    {
        var made = (BaseUI)Activator.CreateInstance(window)!;
        made.Build(LayerOf(window));
        return made;
    }

    private static UIType LayerOf(Type window) =>
        window.GetCustomAttribute<UIAttribute>()?.type
        ?? throw new InvalidOperationException($"{window.Name} needs a [UI] attribute that names its layer.");
}
