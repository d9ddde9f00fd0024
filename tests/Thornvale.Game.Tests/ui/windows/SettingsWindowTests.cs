/*
 * Checks that the settings windows apply, save and restore their values, and that the
 * administrator's controls depend on the player's UID. Open brings a window to rest with its
 * layout done, DragEverySlider pushes the sliders to one end, and Reconnect then shows what
 * survives a new login.
 */
namespace Thornvale.Game.Tests;

public sealed class SettingsWindowTests : IDisposable
{
    private readonly GameRig rig = GameRig.NewPlayer();

    public void Dispose()
    {
        // The UID is static and would outlive this rig, carrying over into later tests.
        Player.AdministratorUID = null;
        rig.Dispose();
    }

    [Fact]
    public void TheSpeedButtonCyclesAndSavesEachStep()
    {
        Open<SettingUI>();
        // Each row holds the caption before the click, then the saved value and speed after it.
        // The fallback of 9 matches no row, so a missing setting fails.
        foreach (var (caption, saved, scale) in new[] { ("1", 1, 1.5f), ("1.5", -1, 0.5f), ("0.5", 0, 1) })
        {
            rig.Click($"倍速：×{caption}");
            Assert.Equal((saved, scale), (SavedSettings.GetInt("SpeedType", 9), Time.Scale));
        }
    }

    [Fact]
    public void SlidersSaveOnlyWhenMovedAndHoldAfterTheNextLogin()
    {
        Open<SettingUI>();
        // Opening the window must not write anything by itself.
        Assert.Equal("", SavedSettings.GetString("Music"));

        DragEverySlider(by: -600);
        rig.Reconnect();
        Screen.Current.Layout();

        Assert.Equal((0, 0), (SavedSettings.GetFloat("Music", 9), SavedSettings.GetFloat("Effect", 9)));
        // Camera and top bar show that the values are applied again after login, not merely
        // stored.
        Assert.Equal(new Vector2(0, -5), Camera.Main.Position);
        Assert.Equal(120, rig.Shown<TopBar>().Single().Bounds.Y);
    }

    [Fact]
    public void AutomationReachesTheServerAndHoldsAfterTheNextLogin()
    {
        Open<AutoSettingUI>();
        Assert.True(rig.Shows("不自动分解"));

        DragEverySlider(by: 600);
        Assert.True(rig.Shows("自动分解白银及以下戒指") && rig.Shows("体力小于230时自动使用后备体力"));

        rig.Reconnect();
        var limits = rig.Server.clientToServer;
        Assert.Equal((4, 1, 230), (limits.autoEquipment, limits.autoRing, rig.Local.autoEnergy));
    }

    [Fact]
    public void OnlyTheAdministratorSeesTheAdministratorsControls()
    {
        Open<SettingUI>();
        Assert.Empty(rig.Shown<InputField>());

        Player.AdministratorUID = rig.Local.UID;
        // Opened again so that the window is built with the UID now set.
        Open<SettingUI>();
        rig.Type(rig.Shown<InputField>().First(), "今晚维护");
        rig.Click("发送公告");
        rig.Type(rig.Shown<InputField>().Last(), "abc");
        rig.Click("踢出玩家");

        Assert.Equal(["今晚维护", "请输入数字UID"], rig.Messages);
    }

    private void Open<T>()
        where T : BaseUI
    {
        UIMgr.Show<T>();
        rig.Step(0.3);
        Screen.Current.Layout();
    }

    private void DragEverySlider(float by)
    {
        // The centres are collected before the first drag, because moving a slider can shift what
        // is on screen.
        foreach (var middle in rig.Shown<Slider>().Select(slider => slider.Bounds.Center).ToList())
            rig.Drag(middle, middle + new Vector2(by, 0));
    }
}
