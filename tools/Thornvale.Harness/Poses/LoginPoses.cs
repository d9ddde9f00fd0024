/*
 * Poses the login screen after a logout, a sign-out and a refused relaunch. The refused variants
 * each go one click further than the last, and repeat the earlier steps because every pose starts
 * in a new game.
 */
using Thornvale.Game;

namespace Thornvale.Harness;

public sealed class LoginPoses : PoseSource
{
    public override IEnumerable<Pose> Poses =>
        [
            Pose.Of<LoginUI>(rig => rig.LogOut()),
            Pose.Of<LoginUI>(SignOut, "SignedOut"),
            Pose.Of<SignInUI>(rig =>
            {
                SignOut(rig);
                rig.Click("登录");
            }),
            Pose.Of<LoginUI>(rig => rig.RelaunchBehindTheFile(), "Refused"),
            Pose.Of<LoginUI>(
                rig =>
                {
                    rig.RelaunchBehindTheFile();
                    rig.Click("确认");
                },
                "RefusedAndClosed"
            ),
            Pose.Of<LoginUI>(
                rig =>
                {
                    rig.RelaunchBehindTheFile();
                    rig.Click("确认");
                    rig.Click("进入游戏");
                },
                "RefusedAndEntered"
            ),
        ];

    /// <summary>
    /// LogOut comes first because it leads to the login screen, where "退出登录" is clicked.
    /// </summary>
    private static void SignOut(GameRig rig)
    {
        rig.LogOut();
        rig.Click("退出登录");
    }
}
