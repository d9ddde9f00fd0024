namespace Thornvale.Game;

/// <summary>The server's database.</summary>
public sealed class Database
{
    public static Database? I => null;

    public CouponResult ParseCoupon(string key, Player player, out IReadOnlyList<RewardData> rewards)
    {
        rewards = [];
        return CouponResult.Error;
    }
}
