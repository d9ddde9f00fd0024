/*
 * Pairs each administrator request with an OnCmd handler that checks isGM before it acts, since
 * the Cmd methods can be called from any account. Announcements go back out through TargetMsgInfo
 * to each online player, whose client shows them as a popup.
 */
namespace Thornvale.Game;

// The administrator's commands. From any other account they are ignored.
public sealed partial class Player
{
    /// <summary>The administrator's account, from the program's settings; none unless the operator names one.</summary>
    public static int? AdministratorUID { get; set; }

    /// <summary>
    /// A null AdministratorUID equals no number, so no numbered account qualifies until one is set.
    /// </summary>
    public bool isGM => UID == AdministratorUID;

    [Command]
    public partial void CmdSendGlobalMessage(string? message);

    [Command]
    public partial void CmdKickOut(int uid);

    [Command]
    public partial void CmdSaveAll();

    [TargetRpc]
    public partial void TargetMsgInfo(string message);

    private void OnCmdSendGlobalMessage(string? message)
    {
        if (!isGM || message is null)
            return;
        Log.Info($"公告：{message}");
        foreach (var listener in onlinePlayers.Values)
            listener.TargetMsgInfo(message);
    }

    private void OnCmdKickOut(int uid)
    {
        // Comparing with true also covers a missing network manager, so only a kick that succeeded
        // is logged.
        if (isGM && MyNetworkManager.singleton?.KickOut(uid, "账号被GM踢出") == true)
            Log.Info($"踢出：{uid}");
    }

    private void OnCmdSaveAll()
    {
        if (isGM)
            MyNetworkManager.singleton?.SavePlayers();
    }

    private void OnTargetMsgInfo(string message) => PopupMessagePool.ShowMessage(message, MessageType.info);
}
