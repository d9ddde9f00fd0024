namespace Thornvale.Game;

/// <summary>The administrator's controls. For any other player they do nothing.</summary>
public sealed class GmMgr : Singleton<GmMgr>
{
    /// <summary>The text to broadcast.</summary>
    public string message { get; set; } = "";

    /// <summary>The account to kick out.</summary>
    public int uid { get; set; }

    private static Player? player =>
        Player.HasLocalPlayer && Player.localPlayer.isGM ? Player.localPlayer : null;

    public void SendGlobalMessage() => player?.CmdSendGlobalMessage(message);

    public void KickOut() => player?.CmdKickOut(uid);

    public void SaveAllPlayer() => player?.CmdSaveAll();
}
