namespace Thornvale.Game;

/// <summary>A part of the player object, with what every feature needs: its player, paying, and telling the owner.</summary>
public abstract class PlayerComponent : NetworkComponent
{
    public Player player =>
        field ??= NetworkObject?.Get<Player>()
            ?? throw new InvalidOperationException("Not part of a player.");

    public virtual PlayerInventory inventory => player.inventory;

    protected int playerLevel => player.level.current;

    /// <summary>Whether an amount worked out from a client's number can be counted at all.</summary>
    protected static bool Fits(long amount) => amount is >= 0 and <= int.MaxValue;

    /// <summary>Tells the player why a request cannot be made.</summary>
    /// <returns>False, so that a check can end with it.</returns>
    protected static bool Refuse(string reason)
    {
        PopupMessagePool.ShowMessage(reason, MessageType.fail);
        return false;
    }

    /// <summary>Tells the player that there is nothing to do.</summary>
    protected static void Remark(string text) => PopupMessagePool.ShowMessage(text, MessageType.normal);

    protected static void Congratulate(string text) =>
        PopupMessagePool.ShowMessage(text, MessageType.success);

    /// <summary>Redraws a window if it has been opened before.</summary>
    protected static void RefreshWindow<T>()
        where T : BaseUI => UIMgr.GetUI<T>()?.Refresh();

    /// <summary>The client's check of a price: when it is not held, the player is told <paramref name="lack"/>.</summary>
    /// <param name="price">Null for one that nobody can pay (<see cref="Price"/>).</param>
    protected bool CanPay(RewardData? price, string lack) =>
        price is { } line && inventory.IsEnough(line) || Refuse(lack);
}
