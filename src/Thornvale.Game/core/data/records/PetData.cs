namespace Thornvale.Game;

/// <summary>One owned pet, with its values as rolled.</summary>
/// <param name="modifier">Attribute types, parallel to <paramref name="value"/>.</param>
public readonly record struct PetData(
    int petId,
    int hero,
    int rarity,
    int petLevel,
    int health,
    int defense,
    int attack,
    IReadOnlyList<int> modifier,
    IReadOnlyList<int> value
) : IWearable;
