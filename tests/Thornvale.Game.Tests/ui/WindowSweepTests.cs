/*
 * Paints every pose in an early and a late game and fails with the joined layout faults of its
 * window.
 */
using Thornvale.Harness;

namespace Thornvale.Game.Tests;

public sealed class WindowSweepTests
{
    /// <summary>
    /// Names rather than poses are handed over, as xUnit can list plain strings as separate cases;
    /// the test looks the pose up again.
    /// </summary>
    public static TheoryData<string> Poses => [.. Pose.All.Select(pose => pose.Name)];

    [Theory]
    [MemberData(nameof(Poses))]
    public void AWindowIsSoundEmptyAndFull(string name)
    {
        var pose = Pose.All.Single(pose => pose.Name == name);
        using var pixels = new Framebuffer(540, 960);
        foreach (var lateGame in new[] { false, true })
        {
            using var rig = pose.Take(lateGame);
            Screen.Current.PaintInto(pixels);

            var window = UIMgr.GetUI(pose.Window.Name);
            Assert.True(window is { IsLive: true }, "The pose does not show its window.");
            var faults = LayoutAudit.FaultsOf(window).ToList();
            Assert.True(faults.Count == 0, string.Join('\n', faults));
        }
    }
}
