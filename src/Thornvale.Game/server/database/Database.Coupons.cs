namespace Thornvale.Game;

public sealed partial class Database
{
    /// <summary>Redeems a code for the player.</summary>
    /// <param name="rewards">What an item code has put into the inventory.</param>
    public CouponResult ParseCoupon(string key, Player player, out IReadOnlyList<RewardData> rewards)
    {
        rewards = [];
        var coupon = file.Find<CouponRow>("SELECT * FROM coupon WHERE key=?", key);
        if (coupon is null)
            return CouponResult.Error;
        if (coupon.uid >= Schema.FirstUID)
            return CouponResult.Fail;
        if (coupon.uid != 0)
            return DeliverMail(coupon.uid, player);

        if (RewardsOf(coupon.items) is not { } items)
        {
            // Not by its key, with which a reader of the log could redeem it once it is mended.
            var row = connection.ExecuteScalar<long>("SELECT rowid FROM coupon WHERE key=?", key);
            Log.Error(
                $"The coupon with rowid {row} stays unused: its reward text '{coupon.items}' is malformed."
            );
            return CouponResult.Error;
        }

        if (!TryRedeem(coupon, items, player))
            return CouponResult.Error;
        rewards = items;
        return CouponResult.Success;
    }

    private CouponResult DeliverMail(int id, Player player) =>
        FindMail(id) is { } mail ? player.mail.AddMail(mail)
        : malformedMail.Contains(id) ? CouponResult.Error
        : CouponResult.Fail;

    /// <summary>The code is used up and the player is saved with its rewards, or neither changes.</summary>
    private bool TryRedeem(CouponRow coupon, List<RewardData> items, Player player)
    {
        var (inventory, purchase) = (player.inventory, player.purchase);
        var amountsBefore = items.ConvertAll(item => item with { amount = inventory.GetAmount(item.itemId) });
        var pointsBefore = purchase.vipPoints;

        (coupon.uid, coupon.time) = (player.UID, TimeHelper.MyDateTimeNowString);
        var stored = TryWrite($"the redemption by {player.UID}", () =>
        {
            connection.Update(coupon);
            inventory.Add(items);
            purchase.vipPoints = int.CreateSaturating((long)pointsBefore + coupon.vipPoint);
            PlayerSave(player, online: true);
        });
        if (stored)
            return true;

        purchase.vipPoints = pointsBefore;
        foreach (var (id, amount) in amountsBefore)
            if (inventory.GetAmount(id) != amount)
                inventory.items[id] = amount;
        return false;
    }
}
