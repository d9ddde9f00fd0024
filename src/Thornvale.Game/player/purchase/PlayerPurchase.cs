namespace Thornvale.Game;

/// <summary>
/// Six small ways to gain currency outside battle: gift cards, the diamond exchange, adverts, sign-in,
/// VIP tiers and the profiteer. Their state stands here, and each has a file of its own.
/// </summary>
public sealed partial class PlayerPurchase : PlayerComponent
{
    [Synced]
    public partial int vipPoints { get; set; }

    /// <summary>VIP tiers claimed, which is also the row of the next one.</summary>
    [Synced]
    public partial int vipReward { get; set; }

    /// <summary>Daily gifts left on the month card.</summary>
    [Synced]
    public partial int monthCard { get; set; }

    /// <summary>0 without the forever card; with it, one more than the gifts claimed.</summary>
    [Synced]
    public partial int foreverCard { get; set; }

    [Synced]
    public partial bool freeGet { get; set; }

    [Synced]
    public partial bool monthGet { get; set; }

    [Synced]
    public partial bool foreverGet { get; set; }

    /// <summary>Premium diamonds exchanged in the player's life.</summary>
    [Synced]
    public partial int exDiamond { get; set; }

    /// <summary>Unix time from which the next advert may be watched.</summary>
    [Synced]
    public partial int adCold { get; set; }

    [Synced]
    public partial int ADCount { get; set; }

    [Synced]
    public partial int dailyADCount { get; set; }

    /// <summary>Sign-in rewards claimed, which is also the row of the next one.</summary>
    [Synced]
    public partial int weekSignIn { get; set; }

    [Synced]
    public partial int dailyProfiteer { get; set; }

    /// <summary>Opens the day's gifts, adverts and trades again.</summary>
    public void RefreshPurchase()
    {
        freeGet = monthGet = foreverGet = false;
        dailyADCount = adCold = dailyProfiteer = 0;
    }
}
