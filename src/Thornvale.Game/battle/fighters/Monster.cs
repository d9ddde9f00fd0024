namespace Thornvale.Game;

/// <summary>A fighter of a wave.</summary>
public sealed class Monster(MonsterDefinition definition) : Entity(definition);
