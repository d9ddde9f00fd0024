namespace Thornvale.Game;

/// <summary>A record that gains levels with materials and stars with pieces: a hero or a weapon.</summary>
public interface IGrowing
{
    int star { get; init; }
    int piece { get; init; }
    int level { get; init; }
}
