using Thornvale.Game;

namespace Thornvale.Harness;

internal enum Deed
{
    /// <summary>Is stored only by the bulk save.</summary>
    Stays,
    Leaves,
    Redeems,
}

/// <summary>One veteran in a <see cref="CrashRound"/>, and the three states in which it may be found afterwards.</summary>
/// <param name="old">What it had at the login. It has played since.</param>
internal sealed class Fate(BareClient client, Deed deed, Holdings old)
{
    private static readonly RewardData gift = new(ItemId.Wood, 7);

    private readonly Holdings played = Holdings.Of(client.Player);
    private readonly Holdings gifted = Holdings.Of(client.Player, gift, vipPoints: gift.amount);
    private readonly PlayerPurchase purchase = client.Player.purchase;
    private readonly int pointsBefore = client.Player.purchase.vipPoints;

    public int UID => client.Player.UID;

    public Deed Deed => deed;

    public CouponRow Coupon { get; } =
        new()
        {
            key = $"{Guid.NewGuid()}",
            items = $"{gift.id}_{gift.amount}",
            vipPoint = gift.amount,
        };

    public bool WasToldOfGift => purchase.vipPoints > pointsBefore;

    public bool IsNew => Holdings.Of(client.Player) != old;

    public void SaveAll()
    {
        client.Player.CmdSaveAll();
        client.Network.Flush();
    }

    public void Act()
    {
        if (deed == Deed.Redeems)
            client.Player.CmdEnterCoupon(Coupon.key);
        else if (deed == Deed.Leaves)
            client.Network.Disconnect();
        client.Network.Flush();
    }

    public void Judge(Tally tally, bool isCodeUsed)
    {
        var found = Holdings.Of(client.Player);
        tally.Require(played != old, $"Player {UID} changed nothing, and so shows nothing.");
        tally.Require(found == old || found == played || found == gifted, $"Player {UID} is half saved.");
        tally.Require(isCodeUsed == (found == gifted), $"The code and the rewards of {UID} disagree.");
        tally.Require(isCodeUsed || !WasToldOfGift, $"Player {UID} saw rewards that were not kept.");
        tally.Count(IsNew ? "players wholly new" : "players wholly old");
        if (deed == Deed.Redeems)
            tally.Count(isCodeUsed ? "codes used, rewards kept" : "codes unused, no rewards");
    }
}
