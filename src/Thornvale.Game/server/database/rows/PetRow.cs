/*
 * Converts a pet between PetData and a flat row with two modifier and value pairs. The sign of
 * petId is the only mark of a pending pet, so it has to be read from the row itself before ToData
 * removes it.
 */
using SQLite;

namespace Thornvale.Game;

/// <summary>One pet of a player. The hatched one that awaits the player's choice has its id negated.</summary>
[Table("player_pet")]
public sealed class PetRow
{
    [Indexed]
    public int UID { get; set; }
    public int petId { get; set; }
    public int hero { get; set; }
    public int rarity { get; set; }
    public int petLevel { get; set; }
    public int health { get; set; }
    public int defense { get; set; }
    public int attack { get; set; }
    public int modifierA { get; set; }
    public int valueA { get; set; }
    public int modifierB { get; set; }
    public int valueB { get; set; }

    /// <summary>
    /// A pending pet 12 is stored as -12. An id of 0 could not carry the mark, since -0 is 0.
    /// Missing modifiers or values are stored as 0, and those after the second are dropped.
    /// </summary>
    public static PetRow Of(int uid, PetData pet, bool pending) =>
        new()
        {
            UID = uid,
            petId = pending ? -pet.petId : pet.petId,
            hero = pet.hero,
            rarity = pet.rarity,
            petLevel = pet.petLevel,
            health = pet.health,
            defense = pet.defense,
            attack = pet.attack,
            modifierA = pet.modifier.ElementAtOrDefault(0),
            valueA = pet.value.ElementAtOrDefault(0),
            modifierB = pet.modifier.ElementAtOrDefault(1),
            valueB = pet.value.ElementAtOrDefault(1),
        };

    /// <summary>
    /// Gives back the positive id and two pairs in every case, so a pet saved with one modifier
    /// returns with a second pair of 0 and 0.
    /// </summary>
    public PetData ToData() =>
        new(
            petId < 0 ? -petId : petId,
            hero,
            rarity,
            petLevel,
            health,
            defense,
            attack,
            [modifierA, modifierB],
            [valueA, valueB]
        );
}
