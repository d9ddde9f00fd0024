namespace Thornvale.Game;

/// <summary>Gear that drops in numbers and is kept under serial numbers: equipment and rings.</summary>
public interface IBagGear : IWearable
{
    int id { get; }
    int rarity { get; }

    /// <summary>Guards the piece against dismantling.</summary>
    bool islock { get; init; }
}
