/*
 * Poses the confirmation and help windows with long texts; the help sentence is repeated 40 times
 * to make it wrap and scroll.
 */
using Thornvale.Game;

namespace Thornvale.Harness;

public sealed class DialogPoses : PoseSource
{
    public override IEnumerable<Pose> Poses =>
        [
            Pose.Of<ConfirmWindowUI>(_ =>
                ConfirmWindowUI.ShowWindow("是否将所有上阵英雄及其携带武器升10级", null, cancel: null)
            ),
            Pose.Of<HelpUI>(_ =>
                HelpUI.ShowTip(string.Concat(Enumerable.Repeat("很长的说明会自动换行，并且可以滚动。", 40)))
            ),
        ];
}
