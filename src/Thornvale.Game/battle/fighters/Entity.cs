namespace Thornvale.Game;

/// <summary>A fighter.</summary>
public abstract class Entity(FighterDefinition definition) : SceneObject
{
    public int id => definition.id;

    public Picture icon => definition.icon;

    public string entityName => LangMgr.GetLang(definition.name);
}
