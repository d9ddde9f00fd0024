namespace Thornvale.Game;

/// <summary>Names the layer that a window class lives on.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class UIAttribute(UIType type) : Attribute
{
    public UIType type { get; } = type;
}
