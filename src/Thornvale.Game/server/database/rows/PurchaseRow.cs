/*
 * Carries a player's purchase state between PlayerPurchase and one row per UID. Of copies it out
 * for a save and CopyTo puts it back on loading, field by field and without any change of value. A
 * new field has to be added to both: left out of Of, it is stored as 0 or false, and left out of
 * CopyTo, the stored value does not reach the player.
 */
using SQLite;

namespace Thornvale.Game;

/// <summary>A player's cards, VIP points, adverts and sign-ins.</summary>
[Table("player_purchase")]
public sealed class PurchaseRow
{
    [PrimaryKey]
    public int UID { get; set; }
    public int vipPoints { get; set; }
    public int vipReward { get; set; }
    public int monthCard { get; set; }
    public int foreverCard { get; set; }
    public bool freeGet { get; set; }
    public bool monthGet { get; set; }
    public bool foreverGet { get; set; }
    public int exDiamond { get; set; }
    public int ADCold { get; set; }
    public int ADCount { get; set; }
    public int dailyADCount { get; set; }
    public int weekSignIn { get; set; }
    public int dailyProfiteer { get; set; }

    /// <summary>
    /// PlayerPurchase is not asked for its owner, so the caller must pass the UID that belongs to
    /// it.
    /// </summary>
    public static PurchaseRow Of(int uid, PlayerPurchase purchase) =>
        new()
        {
            UID = uid,
            vipPoints = purchase.vipPoints,
            vipReward = purchase.vipReward,
            monthCard = purchase.monthCard,
            foreverCard = purchase.foreverCard,
            freeGet = purchase.freeGet,
            monthGet = purchase.monthGet,
            foreverGet = purchase.foreverGet,
            exDiamond = purchase.exDiamond,
            ADCold = purchase.adCold,
            ADCount = purchase.ADCount,
            dailyADCount = purchase.dailyADCount,
            weekSignIn = purchase.weekSignIn,
            dailyProfiteer = purchase.dailyProfiteer,
        };

    /// <summary>
    /// Overwrites the given object in place, so references to it elsewhere see the loaded values.
    /// The UID is not copied.
    /// </summary>
    public void CopyTo(PlayerPurchase purchase)
    {
        purchase.vipPoints = vipPoints;
        purchase.vipReward = vipReward;
        purchase.monthCard = monthCard;
        purchase.foreverCard = foreverCard;
        purchase.freeGet = freeGet;
        purchase.monthGet = monthGet;
        purchase.foreverGet = foreverGet;
        purchase.exDiamond = exDiamond;
        // The column and the field differ in case here, ADCold against adCold.
        purchase.adCold = ADCold;
        purchase.ADCount = ADCount;
        purchase.dailyADCount = dailyADCount;
        purchase.weekSignIn = weekSignIn;
        purchase.dailyProfiteer = dailyProfiteer;
    }
}
