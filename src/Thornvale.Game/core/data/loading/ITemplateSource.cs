namespace Thornvale.Game;

/// <summary>A definition with one off-stage object made from it. A table's field of that object's type names the definition.</summary>
public interface ITemplateSource<out T>
    where T : SceneObject
{
    T Template { get; }
}
