namespace Thornvale.Game;

/// <summary>A fighter.</summary>
public abstract class Entity(FighterDefinition definition) : SceneObject
{
    public int id => definition.id;

    public Picture icon => definition.icon;

    public long damageDealt { get; set; }

    public string entityName => LangMgr.GetLang(definition.name);
}
