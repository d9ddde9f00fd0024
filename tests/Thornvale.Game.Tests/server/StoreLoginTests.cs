/*
 * Checks the store login's answers to an age kit, and the key files that back local accounts. The
 * first test swaps in ScriptedAgeKit, which keeps the callback handed to Init so that the test can
 * report a result by hand, and records the ids passed to Start. The second works on the real
 * account folder of a fresh GameRig, which Dispose ends.
 */
namespace Thornvale.Game.Tests;

public sealed class StoreLoginTests : IDisposable
{
    private readonly GameRig rig = new();

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(1001, "切换账号", false, 1)]
    [InlineData(9002, "实名过程中点击了关闭实名窗", true, 2)]
    [InlineData(1030, "用户当前无法进行游戏", true, 1)]
    [InlineData(7, null, true, 1)]
    public void The_age_kits_results_are_shown_and_acted_on(
        int code,
        string? message,
        bool signedIn,
        int starts
    )
    {
        var kit = new ScriptedAgeKit();
        var store = Scene.Root.Add(new TapTapMgr { AgeKit = kit });
        LocalAccounts.OpenOrCreate("甲");
        SavedSettings.Set(LocalLoginKit.SignedInKey, "甲");
        store.GetAccessToken();
        // Read before the report, so that the starts are compared with the id the login began
        // with.
        var unionid = store.unionid;

        kit.Report?.Invoke((AgeResult)code, "why");

        Assert.Equal((message, signedIn), (rig.Messages.SingleOrDefault(), store.success));
        // A second start must carry the same id: 9002 expects it twice, the other codes once.
        Assert.Equal(Enumerable.Repeat(unionid, starts), kit.Started);
        Assert.Equal($"code: {code} error Message: why", rig.LogLines[^1]);
    }

    [Fact]
    public void A_key_stays_in_its_folder_for_its_owner_and_a_damaged_one_is_kept()
    {
        // The name holds path separators, and the single file found below shows that they do not
        // lead out of the accounts folder.
        const string Name = "../../甲";
        var identity = LocalAccounts.OpenOrCreate(Name).Identity;
        var file = Assert.Single(Directory.GetFiles(Path.Combine(Application.DataFolder, "accounts")));
        Assert.Equal(identity, LocalAccounts.OpenOrCreate(Name).Identity);
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));

        // A login with the damaged key must fail and leave the file's text alone, not put a new
        // key in its place.
        File.WriteAllText(file, "damaged");
        TapTapMgr.I.TryLogin();
        rig.Type(rig.Shown<InputField>().Single(), Name);
        rig.Click("确认");

        Assert.Equal((false, "damaged"), (TapTapMgr.I.success, File.ReadAllText(file)));
        Assert.Contains("登录失败", rig.LogLines);
    }

    private sealed class ScriptedAgeKit : IAgeKit
    {
        public Action<AgeResult, string>? Report { get; private set; }

        public List<string> Started { get; } = [];

        public int AgeRange => 18;

        public void Init(string gameId, bool showSwitchAccount, Action<AgeResult, string> onResult) =>
            Report = onResult;

        public void Start(string userId) => Started.Add(userId);

        public void Exit() { }
    }
}
