namespace Thornvale.Game;

/// <summary>A fighter.</summary>
public abstract class Entity(FighterDefinition definition) : WorldObject
{
    public int id => definition.id;

    public Picture icon => definition.icon;

    public long damageDealt { get; set; }

    public string entityName => LangMgr.GetLang(definition.name);

    public Combat combat { get; } = new();

    public Skills skills { get; } = new();

    public Entity? target { get; set; }

    public bool isDeath { get; private set; }

    public void Refresh() => isDeath = false;

    public void OnDeath() => isDeath = true;
}
