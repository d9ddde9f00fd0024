namespace Thornvale.Game;

/// <summary>A monster as the content describes it.</summary>
public sealed class MonsterDefinition : FighterDefinition, ITemplateSource<Monster>
{
    /// <summary>Scene units per second at the start of each stride.</summary>
    public int speed { get; init; }

    /// <summary>Scales the figure and its hit area.</summary>
    public float size { get; init; } = 1;

    public bool isBoss { get; init; }

    /// <summary>Regains all its health every second.</summary>
    public bool isTrainingDummy { get; init; }

    /// <summary>The one monster of this kind that never enters the scene: tables hand it out, windows read it.</summary>
    public Monster Template => field ??= new Monster(this);
}
