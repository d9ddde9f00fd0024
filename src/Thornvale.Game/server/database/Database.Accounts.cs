namespace Thornvale.Game;

public sealed partial class Database
{
    /// <summary>The open id's account. A new one is stored together with its first player, or not at all.</summary>
    public AccountRow? TryLogin(string? TapOpenid, string? TapUnionid, string? TapName)
    {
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
        var stored = TryWrite("a new account", () =>
        {
            connection.Insert(account);
            PlayerSave(CreatePlayer(account.UID), online: false);
        });
        return stored ? account : null;
    }

    private static Player CreatePlayer(int UID)
    {
        var player = Player.Create().Get<Player>();
        player.InitNewPlayer(UID);
        return player;
    }
}
