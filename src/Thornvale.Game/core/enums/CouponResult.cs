namespace Thornvale.Game;

/// <summary>The outcome of a redeem code, or of adding a mail.</summary>
public enum CouponResult
{
    Error = 0,
    Fail = 1,
    Success = 2,
    Mail = 3,
}
