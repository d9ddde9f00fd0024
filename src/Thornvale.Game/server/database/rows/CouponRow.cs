using SQLite;

namespace Thornvale.Game;

/// <summary>A redeem code. Its <c>uid</c> is 0 while it is unused, then its redeemer's UID; a smaller number names a mail.</summary>
[Table("coupon")]
public sealed class CouponRow
{
    [PrimaryKey]
    public string? key { get; set; }
    public string? items { get; set; }
    public int vipPoint { get; set; }
    public int uid { get; set; }
    public string? time { get; set; }
}
