namespace Thornvale.Game;

/// <summary>The administrator's controls on the client. For any other account they send nothing.</summary>
public sealed class GmMgr : Singleton<GmMgr>
{
    public string message { get; set; } = "";

    public int uid { get; set; }

    private static Player? Administrator =>
        Player.HasLocalPlayer && Player.localPlayer.isGM ? Player.localPlayer : null;

    public void SendGlobalMessage() => Administrator?.CmdSendGlobalMessage(message);

    public void KickOut() => Administrator?.CmdKickOut(uid);

    public void SaveAllPlayer() => Administrator?.CmdSaveAll();
}
