namespace Thornvale.Engine;

/// <summary>How controls look when nothing else is said. The game sets its own before it makes any.</summary>
public sealed record Skin
{
    public static Skin Current { get; set; } = new();

    public TextStyle Text { get; init; } = new(18, Color.White);

    public TextStyle Placeholder { get; init; } = new(18, Color.Grey);

    /// <summary>Under input fields, sliders, toggles and bars.</summary>
    public Box Well { get; init; } = new(Color.Black);

    /// <summary>What one grips: the knob of a slider or toggle.</summary>
    public Box Knob { get; init; } = new(Color.White);

    /// <summary>Under a dropdown and its list.</summary>
    public Box Menu { get; init; } = new(Color.Grey);

    public Color Accent { get; init; } = Color.White;

    /// <summary>The face of a button that cannot be pressed.</summary>
    public Color Disabled { get; init; } = Color.Grey;

    /// <summary>Around the screen, in a window of another shape.</summary>
    public Color Surround { get; init; } = Color.Black;

    /// <summary>The names that colour tags may use.</summary>
    public IReadOnlyDictionary<string, Color> NamedColors { get; init; } = new Dictionary<string, Color>();
}
