namespace Thornvale.Game;

/// <summary>The card gift packs. A member's name is the language key of the pack's name.</summary>
public enum GiftType
{
    FreeCard = 1,
    MonthCard = 2,
    ForeverCard = 3,
}
