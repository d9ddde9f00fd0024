/*
 * Offers a button for each server mode: host, server only and stopped. A press goes through
 * SwitchTo and then runs the caller's callback. The highlight is not set by the press but read
 * from the manager in each frame.
 */
namespace Thornvale.Game;

/// <summary>The small controls that start and stop this program's server.</summary>
public sealed class NetworkPanel : Row
{
    private static readonly ButtonStyle style = new(Theme.Card with { Radius = 10 }, Theme.Small, 34, 76);

    /// <summary>
    /// Copies style, which must stay declared above it, because static initialisers run in textual
    /// order.
    /// </summary>
    private static readonly ButtonStyle chosenStyle = style with
    {
        Face = Theme.Chosen with { Radius = 10, BorderWidth = 1.5f },
    };

    private readonly Dictionary<ServerMode, Button> buttons = [];

    /// <param name="changed">Runs after the server was started or stopped from here.</param>
    public NetworkPanel(Action changed)
        : base(gap: 6)
    {
        Offer("主机", ServerMode.Host);
        Offer("仅服务器", ServerMode.ServerOnly);
        Offer("停止", ServerMode.Stopped);

        void Offer(string caption, ServerMode mode)
        {
            buttons[mode] = Add(new Button(caption, style));
            buttons[mode].SetListener(() => SwitchTo(mode));
            // Added after SwitchTo so that the callback sees the new mode; it also runs when
            // SwitchTo had nothing to do.
            buttons[mode].AddListener(changed);
        }
    }

    protected override void FrameTick()
    {
        // A start that fails does not light its button, as the manager's actual mode decides. With
        // no manager the mode is null and no button matches.
        foreach (var (mode, button) in buttons)
            button.Style = mode == MyNetworkManager.singleton?.Mode ? chosenStyle : style;
    }

    private static void SwitchTo(ServerMode mode)
    {
        // Pressing the current mode does nothing, so a running server is not restarted.
        if (MyNetworkManager.singleton is not { } manager || manager.Mode == mode)
            return;
        if (mode == ServerMode.Stopped)
            manager.StopServer();
        else
            manager.TryStartServer(mode);
    }
}
