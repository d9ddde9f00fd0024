namespace Thornvale.Game;

/// <summary>What a hero or a monster is made from.</summary>
public abstract class FighterDefinition : Asset
{
    public int id { get; init; }

    public required Picture icon { get; init; }

    public override void Check(ContentCheck check) => check.Text(name);
}
