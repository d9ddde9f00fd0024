namespace Thornvale.Game;

public sealed partial class Database
{
    /// <summary>The open id's account, stored now with its first player if it is new, on this thread.</summary>
    /// <param name="unsaved">Whether the open id was new and its account could not be stored.</param>
    public AccountRow? TryLogin(string? TapOpenid, string? TapUnionid, string? TapName, out bool unsaved)
    {
        unsaved = false;
        if (string.IsNullOrWhiteSpace(TapOpenid))
            return null;
        if (writer.Run(file => FindAccount(file, TapOpenid)) is { } known)
            return known;

        var (account, first) = NewAccount(TapOpenid, TapUnionid, TapName);
        AccountRow? stored = null;
        unsaved = !TryWrite("a new account", () => stored = StoreAccount(file, account, first));
        return stored;
    }

    internal static AccountRow? FindAccount(DatabaseFile file, string TapOpenid) =>
        file.Find<AccountRow>("SELECT * FROM account WHERE TapOpenid=?", TapOpenid);

    /// <summary>A new account and its first player's rows, which get the account's number once it is stored.</summary>
    internal (AccountRow Account, PlayerRows First) NewAccount(
        string TapOpenid,
        string? TapUnionid,
        string? TapName
    )
    {
        var account = new AccountRow
        {
            TapName = PlayerName.Clean(TapName),
            TapOpenid = TapOpenid,
            TapUnionid = TapUnionid,
            created = TimeHelper.MyDateTimeNowString,
        };
        var player = Player.Create().Get<Player>();
        player.InitNewPlayer(0);
        return (account, RowsOf(player, online: false));
    }

    /// <summary>
    /// Stores the account together with its first player, in the caller's transaction; or gives the account
    /// that a login with the same open id stored first.
    /// </summary>
    internal static AccountRow StoreAccount(DatabaseFile file, AccountRow account, PlayerRows first)
    {
        if (FindAccount(file, account.TapOpenid!) is { } known)
            return known;
        file.Connection.Insert(account);
        first.Own(account.UID);
        first.Write(file);
        return account;
    }
}
