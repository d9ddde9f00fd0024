namespace Thornvale.Game;

public sealed partial class Database
{
    /// <summary>The open id's account. A new one is stored together with its first player, or not at all.</summary>
    /// <param name="unsaved">Whether the open id was new and its account could not be stored.</param>
    public AccountRow? TryLogin(string? TapOpenid, string? TapUnionid, string? TapName, out bool unsaved)
    {
        unsaved = false;
        if (string.IsNullOrWhiteSpace(TapOpenid))
            return null;
        if (file.Find<AccountRow>("SELECT * FROM account WHERE TapOpenid=?", TapOpenid) is { } known)
            return known;

        var account = new AccountRow
        {
            TapName = PlayerName.Clean(TapName),
            TapOpenid = TapOpenid,
            TapUnionid = TapUnionid,
            created = TimeHelper.MyDateTimeNowString,
        };
        unsaved = !TryWrite("a new account", () =>
        {
            connection.Insert(account);
            PlayerSave(CreatePlayer(account.UID), online: false);
        });
        return unsaved ? null : account;
    }

    private static Player CreatePlayer(int UID)
    {
        var player = Player.Create().Get<Player>();
        player.InitNewPlayer(UID);
        return player;
    }
}
