namespace Thornvale.Game;

public abstract partial class PlayerRoster<TRecord>
{
    private const double DrawCoolDown = 0.5;

    /// <summary>The gold cards that the player hopes for, best first. Kept on the device.</summary>
    public IReadOnlyList<int> wishList { get; private set; } = [];

    /// <summary>
    /// Reads the saved wishes as they stand, repeats and ids that left the gold pool included: the draw has its
    /// own rules for those, and the odds are the draw's to settle.
    /// </summary>
    public void LoadWishList() => wishList = SavedIds.Read(Draw.WishSetting) ?? [];

    public void SetWishList(IEnumerable<int> wishid)
    {
        wishList = [.. wishid];
        SavedIds.Write(Draw.WishSetting, wishList);
        UIMgr.GetUI<HeroCardUI>()?.RefreshCallBack();
    }

    /// <summary>Sends a draw, after asking whether diamonds may stand in for any missing tickets.</summary>
    protected void RequestDraw(int amount, Action<int, IReadOnlyList<int>?> command)
    {
        if (!player.TryRiskyAction(DrawCoolDown))
            return;

        var missing = (long)amount - inventory.GetAmount(Draw.Ticket);
        var price = missing * Const.DrawCardConsume;
        if (missing <= 0)
            Send();
        else if (!inventory.IsEnough(ItemId.Diamond, price))
            Refuse("道具不足");
        else
            ConfirmWindowUI.ShowWindow(
                $"现有{Draw.TicketName}不足，是否消耗{price}个钻石兑换{missing}个{Draw.TicketName}",
                Send,
                cancel: null
            );

        void Send() => command(amount, wishList);
    }

    protected void OnTargetShowReward(IReadOnlyList<int> cardLIst)
    {
        if (UIMgr.GetUI<HeroCardUI>() is { Active: true } window)
            window.ShowReward(cardLIst);
    }
}
