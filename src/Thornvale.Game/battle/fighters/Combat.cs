namespace Thornvale.Game;

/// <summary>A fighter's attributes.</summary>
public sealed class Combat
{
    public Element element => Element.物理;

    public long maxHealth { get; set; }
    public long currentHealth { get; set; }
    public long currentShield { get; set; }
    public int taunt { get; set; }
}
