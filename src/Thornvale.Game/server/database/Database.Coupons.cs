namespace Thornvale.Game;

public sealed partial class Database
{
    /// <summary>What a redemption reads: the code's row and, for a code that delivers a mail, that mail's row.</summary>
    internal sealed record StoredCoupon(CouponRow? Coupon, long RowId, MailRow? Mail);

    /// <summary>A code's rewards, and the player's rows with them, to be stored together with the code's use.</summary>
    internal sealed record Redemption(CouponRow Coupon, List<RewardData> Rewards, PlayerRows Rows);

    internal static StoredCoupon ReadCoupon(DatabaseFile file, string key)
    {
        var coupon = file.Find<CouponRow>("SELECT * FROM coupon WHERE key=?", key);
        var mail = coupon is { uid: > 0 and < Schema.FirstUID }
            ? file.Find<MailRow>("SELECT * FROM mail WHERE id=?", coupon.uid)
            : null;
        var rowId = coupon is null
            ? 0
            : file.Connection.ExecuteScalar<long>("SELECT rowid FROM coupon WHERE key=?", key);
        return new(coupon, rowId, mail);
    }

    /// <summary>
    /// Judges a code that has been read. A code of rewards is not spent here: the redemption returned is, by
    /// <see cref="Redeem"/>, and only once that is stored do the rewards reach the player.
    /// </summary>
    internal CouponResult ParseCoupon(StoredCoupon stored, Player player, out Redemption? redemption)
    {
        redemption = null;
        if (stored.Coupon is not { } coupon)
            return CouponResult.Error;
        if (coupon.uid >= Schema.FirstUID)
            return CouponResult.Fail;
        if (coupon.uid != 0)
            return DeliverMail(coupon.uid, stored.Mail, player);

        if (RewardsOf(coupon.items) is not { } items)
        {
            // Not by its key, with which a reader of the log could redeem it once it is mended.
            Log.Error(
                $"The coupon with rowid {stored.RowId} stays unused: its reward text '{coupon.items}' is malformed."
            );
            return CouponResult.Error;
        }

        redemption = new(coupon, items, WithRewards(RowsOf(player, online: true), items, coupon.vipPoint));
        return CouponResult.Success;
    }

    /// <summary>
    /// Uses up the code and stores the player with its rewards, in the caller's transaction. False when another
    /// player's redemption of it was stored first.
    /// </summary>
    internal static bool Redeem(DatabaseFile file, Redemption redemption, string time)
    {
        var coupon = redemption.Coupon;
        var used = file.Connection.Execute(
            "UPDATE coupon SET uid=?, time=? WHERE key=? AND IFNULL(uid, 0)=0",
            redemption.Rows.UID,
            time,
            coupon.key
        );
        if (used == 0)
            return false;
        redemption.Rows.Write(file);
        return true;
    }

    /// <summary>Puts the rewards that a stored redemption has granted into the live player.</summary>
    internal static void Grant(Player player, Redemption redemption)
    {
        player.inventory.Add(redemption.Rewards);
        player.purchase.vipPoints = AddPoints(player.purchase.vipPoints, redemption.Coupon.vipPoint);
    }

    private CouponResult DeliverMail(int id, MailRow? row, Player player)
    {
        var read = row is null ? new Dictionary<int, MailRow>() : new() { [id] = row };
        return FindMail(id, read) is { } mail ? player.mail.AddMail(mail)
            : malformedMail.Contains(id) ? CouponResult.Error
            : CouponResult.Fail;
    }

    /// <summary>The rows as they will be once the rewards are granted, by the same rules as the inventory's.</summary>
    private static PlayerRows WithRewards(PlayerRows rows, List<RewardData> rewards, int points)
    {
        var amounts = rows.Inventory.ToDictionary(row => row.id, row => row.amount);
        List<int> order = [.. rows.Inventory.Select(row => row.id)];
        foreach (var (id, amount) in rewards)
        {
            if (!Enum.IsDefined(id))
                continue;
            if (!amounts.ContainsKey((int)id))
                order.Add((int)id);
            amounts[(int)id] = (int)
                Math.Clamp((long)amounts.GetValueOrDefault((int)id) + amount, 0, int.MaxValue);
        }
        rows.Inventory.Clear();
        rows.Inventory.AddRange(
            from id in order
            where amounts[id] != 0
            select new InventoryRow
            {
                UID = rows.UID,
                id = id,
                amount = amounts[id],
            }
        );
        rows.Purchase!.vipPoints = AddPoints(rows.Purchase.vipPoints, points);
        return rows;
    }

    private static int AddPoints(int points, int more) => int.CreateSaturating((long)points + more);
}
