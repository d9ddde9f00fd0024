/*
 * Takes each pose with a rig of its own, saves its screenshots, paints it into its place on the
 * current sheet and prints the layout faults of its window. The screen and the window are reached
 * through static members, so each pose is finished before the next is taken.
 */
using Thornvale.Game;
using Thornvale.Harness;

namespace Thornvale.Gallery;

/// <summary>
/// Paints each pose for a new and a late-game player: singly at twice the size, and side by side on sheets; the
/// late one also in a wide window.
/// </summary>
internal static class WindowSheets
{
    private const int PerSheet = 4;

    public static void Render(IEnumerable<Pose> poses, string folder)
    {
        // The new and the late shot of a pose follow each other, so a sheet of four holds two
        // poses.
        var shots = poses.SelectMany(pose => new[] { (Pose: pose, Late: false), (Pose: pose, Late: true) });
        foreach (var (number, page) in shots.Chunk(PerSheet).Index())
        {
            // The last sheet may have fewer shots and is then narrower.
            using var sheet = new Framebuffer(page.Length * (int)Screen.Size.X, (int)Screen.Size.Y);
            foreach (var (place, (pose, late)) in page.Index())
            {
                var name = $"{pose.Name}.{(late ? "late" : "new")}";
                try
                {
                    using var rig = pose.Take(late);
                    rig.SaveScreenshot(Path.Combine(folder, "windows", $"{name}.png"), 1080, 1920);
                    if (late)
                        rig.SaveScreenshot(Path.Combine(folder, "wide", $"{pose.Name}.png"), 1280, 720);
                    // Has to come before the rig is disposed of, while the screen still shows this
                    // pose.
                    Screen.Current.PaintInto(
                        sheet.Canvas,
                        new Rect(new Vector2(place * Screen.Size.X, 0), Screen.Size)
                    );
                    foreach (
                        var fault in UIMgr.GetUI(pose.Window.Name) is { } window
                            ? LayoutAudit.FaultsOf(window)
                            : []
                    )
                        Console.WriteLine($"{name}: {fault}");
                }
                catch (Exception fault)
                {
                    // A pose that fails is printed and the others go on; if it failed before it
                    // was painted, its place stays empty.
                    Console.WriteLine($"{name}: {fault}");
                }
            }
            // Numbered from 01 and named after the first pose on the sheet.
            sheet.SavePng(Path.Combine(folder, $"{number + 1:D2}-{page[0].Pose.Name}.png"));
        }
    }
}
