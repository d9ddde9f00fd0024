namespace Thornvale.Game;

/// <summary>A buff that a fighter holds.</summary>
public sealed class Buff
{
    public int layer { get; set; }

    public Picture? image => null;

    public float percentRemainTime => 1;
}
