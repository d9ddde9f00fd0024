/*
 * Stores seven formations of five numbers each in one row per player: six numbered ones, reached
 * as the list Slots, and one with the suffix T, reached as Pending. Both properties only repackage
 * the columns, and both can be set only while the row is being created.
 */
using SQLite;

namespace Thornvale.Game;

/// <summary>The formations of the six lineup slots, and the drawn one that awaits the player's choice.</summary>
[Table("player_formation")]
public sealed class FormationRow
{
    /// <summary>
    /// One row per player, so RowTable's insert replaces all seven formations at once. A row
    /// created with Slots but without Pending therefore overwrites a stored pending formation with
    /// zeros.
    /// </summary>
    [PrimaryKey]
    public int UID { get; set; }
    public int career1 { get; set; }
    public int taunt1 { get; set; }
    public int extraAttr1 { get; set; }
    public int modifier1 { get; set; }
    public int value1 { get; set; }
    public int career2 { get; set; }
    public int taunt2 { get; set; }
    public int extraAttr2 { get; set; }
    public int modifier2 { get; set; }
    public int value2 { get; set; }
    public int career3 { get; set; }
    public int taunt3 { get; set; }
    public int extraAttr3 { get; set; }
    public int modifier3 { get; set; }
    public int value3 { get; set; }
    public int career4 { get; set; }
    public int taunt4 { get; set; }
    public int extraAttr4 { get; set; }
    public int modifier4 { get; set; }
    public int value4 { get; set; }
    public int career5 { get; set; }
    public int taunt5 { get; set; }
    public int extraAttr5 { get; set; }
    public int modifier5 { get; set; }
    public int value5 { get; set; }
    public int career6 { get; set; }
    public int taunt6 { get; set; }
    public int extraAttr6 { get; set; }
    public int modifier6 { get; set; }
    public int value6 { get; set; }
    /// <summary>
    /// These five stay out of Slots, so code that goes through the list does not meet the pending
    /// formation.
    /// </summary>
    public int careerT { get; set; }
    public int tauntT { get; set; }
    public int extraAttrT { get; set; }
    public int modifierT { get; set; }
    public int valueT { get; set; }

    [Ignore]
    public IReadOnlyList<FormationData> Slots
    {
        // All five arguments are plain ints, so two in the wrong order would still compile and
        // silently swap their meaning. The order must match the one in the init accessor.
        get =>
            [
                new(career1, taunt1, extraAttr1, modifier1, value1),
                new(career2, taunt2, extraAttr2, modifier2, value2),
                new(career3, taunt3, extraAttr3, modifier3, value3),
                new(career4, taunt4, extraAttr4, modifier4, value4),
                new(career5, taunt5, extraAttr5, modifier5, value5),
                new(career6, taunt6, extraAttr6, modifier6, value6),
            ];
        // Entries go to columns by position, index 0 to the columns ending in 1, and a seventh
        // entry is not stored.
        init
        {
            (career1, taunt1, extraAttr1, modifier1, value1) = value.ElementAtOrDefault(0);
            (career2, taunt2, extraAttr2, modifier2, value2) = value.ElementAtOrDefault(1);
            (career3, taunt3, extraAttr3, modifier3, value3) = value.ElementAtOrDefault(2);
            (career4, taunt4, extraAttr4, modifier4, value4) = value.ElementAtOrDefault(3);
            (career5, taunt5, extraAttr5, modifier5, value5) = value.ElementAtOrDefault(4);
            (career6, taunt6, extraAttr6, modifier6, value6) = value.ElementAtOrDefault(5);
        }
    }

    /// <summary>
    /// Kept out of the mapping, as Slots is, because its values already have columns of their own.
    /// </summary>
    [Ignore]
    public FormationData Pending
    {
        // Returns a formation even when none was stored, with 0 in all five values, so a caller
        // must tell from the values whether one is waiting.
        get => new(careerT, tauntT, extraAttrT, modifierT, valueT);
        init => (careerT, tauntT, extraAttrT, modifierT, valueT) = value;
    }
}
