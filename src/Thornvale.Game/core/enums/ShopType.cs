namespace Thornvale.Game;

/// <summary>The shop's tabs: sundries, honour coins, medals.</summary>
public enum ShopType
{
    杂物 = 0,
    荣誉币 = 1,
    勋章 = 2,
}
