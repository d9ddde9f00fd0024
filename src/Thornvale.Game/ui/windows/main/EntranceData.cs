namespace Thornvale.Game;

/// <summary>A way into a feature's window, open from a player level on.</summary>
public sealed record EntranceData(
    Type ui,
    Picture icon,
    string name,
    IReadOnlyList<RedpointType> redPoint,
    int level
)
{
    public bool IsOpen => Player.localPlayer.level.current >= level;

    /// <summary>None while the entrance is locked: what waits behind it cannot be fetched.</summary>
    public IReadOnlyList<RedpointType> LiveRedPoints => IsOpen ? redPoint : [];

    /// <summary>Opens the window, or says when it will open.</summary>
    public void Enter()
    {
        if (IsOpen)
            UIMgr.Show(ui);
        else
            PopupMessagePool.ShowMessage($"{level}级后开启{name}", MessageType.fail);
    }
}
