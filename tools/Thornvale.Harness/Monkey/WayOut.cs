using Thornvale.Game;

namespace Thornvale.Harness;

/// <summary>Closes all that is open with the pointer alone, and logs an error where a player would be stuck.</summary>
internal static class WayOut
{
    /// <summary>A window may finish an animation first, or open another as it closes.</summary>
    private const int MostClicks = 60;

    private static readonly Vector2 besideEveryWindow = new(2, 2);

    public static void Take(GameRig rig)
    {
        Screen.Current.Pointer.Cancel();
        for (var clicks = 0; !IsOut(rig); clicks++)
        {
            if (clicks == MostClicks)
            {
                Log.Error($"No way out of [{string.Join(", ", UIMgr.Stack.Select(window => window.Name))}]");
                return;
            }
            rig.Click(Exits(rig).FirstOrDefault(rig.CanReach)?.Bounds.Center ?? besideEveryWindow);
        }
    }

    /// <summary>With nothing open, the tabs or the login screen must be within reach.</summary>
    private static bool IsOut(GameRig rig) =>
        rig.Shown<MainUITabSlot>().Any(rig.CanReach)
        || rig.Shown<NetworkPanel>().SelectMany(panel => panel.Descendants<Button>()).Any(rig.CanReach);

    private static IEnumerable<Button> Exits(GameRig rig) =>
        rig.Shown<Button>()
            .Where(button =>
                button is UICloseButton or { Caption: "退出" } || button.Ancestor<PopupWindowUI>() is not null
            );
}
