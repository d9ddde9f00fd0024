/*
 * Loads the saved preferences into the sliders when the window is set up, and applies each change
 * at once. Bind only connects a slider to its action: MoveCamera and MoveTopUI save their own
 * values, and the volumes go to MusicMgr. The speed is kept in speedType, which NextSpeed changes
 * and RefreshSpeed turns into Time.Scale. The administrator's controls appear only for a player
 * with isGM set.
 */
namespace Thornvale.Game;

/// <summary>The device's preferences, the account's UID, and the ways to a redeem code and out of the game.</summary>
[UI(UIType.Window)]
public sealed class SettingUI : WindowUI
{
    /// <summary>The camera slider's steps to a scene unit.</summary>
    private const int CameraSteps = 10;
    /// <summary>
    /// Scene units the camera may move up or down. Multiplied by CameraSteps, it gives a slider
    /// from -50 to 50.
    /// </summary>
    private const int CameraReach = 5;
    private const int LowestTopUI = -120;

    private readonly Slider sliderCameraPosition = new(-CameraReach * CameraSteps, CameraReach * CameraSteps);
    private readonly Slider sliderTopUI = new(LowestTopUI, 0);
    private readonly Slider sliderMusic = new(0, (int)MusicMgr.MaxVolume);
    private readonly Slider sliderEffect = new(0, (int)MusicMgr.MaxVolume);
    private readonly Button btnSpeed = new("", Theme.Positive);
    private readonly Button btnCoupon = new("兑换码", Theme.Secondary);
    private readonly Button btnQuit = new("退出游戏", Theme.Danger);
    private readonly Label textUID = new("", Theme.Quiet);
    private readonly AdministratorPanel administration = new();
    private int speedType;

    public override void Refresh()
    {
        textUID.Text = $"UID:{player.UID}";
        administration.Active = player.isGM;
        // This also sets Time.Scale, so each Refresh applies the chosen speed again.
        RefreshSpeed();
    }

    protected override Node Template() =>
        new Dialog("设置", help: "Help_Settings")
        {
            new Column { Line("音乐", sliderMusic), Line("音效", sliderEffect) }.AsCard(),
            new Column { Line("镜头高度", sliderCameraPosition), Line("顶栏位置", sliderTopUI) }.AsCard(),
            administration,
            new Row { btnSpeed.Grow(), btnCoupon.Grow(), btnQuit.Grow() },
            textUID,
        };

    protected internal override void Initialize()
    {
        // The height is saved in scene units and the slider counts tenths, so a saved 1.2 becomes
        // 12. MoveCamera divides again.
        Bind(sliderCameraPosition, SavedSettings.GetFloat(SettingKeys.CameraY) * CameraSteps, MoveCamera);
        Bind(sliderTopUI, SavedSettings.GetFloat(SettingKeys.TopUIY), MoveTopUI);
        Bind(sliderMusic, SavedVolume(SoundMixer.Music), MusicMgr.I.SetMusicVolume);
        Bind(sliderEffect, SavedVolume(SoundMixer.Effect), MusicMgr.I.SetEffectVolume);
        speedType = SavedSettings.GetInt(SettingKeys.SpeedType);
        btnSpeed.SetListener(NextSpeed);
        btnCoupon.SetListener(() => UIMgr.Show<CouponUI>());
        btnQuit.SetListener(MyNetworkManager.Quit);
    }

    private static Row Line(string caption, Slider slider) =>
        new() { new Label(caption, Theme.Strong, Fit.Start).Sized(width: 84), slider.Grow() };

    /// <summary>
    /// The name of the mixer group is itself the settings key, and full volume applies when nothing
    /// is saved.
    /// </summary>
    private static float SavedVolume(string group) => SavedSettings.GetFloat(group, MusicMgr.MaxVolume);

    private static void Bind(Slider slider, float saved, Action<float> apply)
    {
        // Rounding is needed because a product such as 1.2 * 10 may land just below the whole
        // number, and the cast alone would drop a step. Setting it silently keeps the opening of
        // the window from applying or saving anything.
        slider.SetSilently((int)MathF.Round(saved));
        slider.SetListener(value => apply(value));
    }

    private static void MoveCamera(float steps)
    {
        // steps is a float, so the division keeps the tenths: 12 gives 1.2.
        Camera.Main.Position = new Vector2(0, steps / CameraSteps);
        SavedSettings.Set(SettingKeys.CameraY, Camera.Main.Position.Y);
    }

    private static void MoveTopUI(float height)
    {
        // The main window may not exist, in which case the height is only saved.
        UIMgr.GetUI<MainUI>()?.PlaceTopUI(height);
        SavedSettings.Set(SettingKeys.TopUIY, height);
    }

    private void NextSpeed()
    {
        // Cycles 0, 1, -1 and back to 0. Any other saved value also leads to 0.
        speedType = speedType switch
        {
            0 => 1,
            1 => -1,
            _ => 0,
        };
        RefreshSpeed();
        SavedSettings.Set(SettingKeys.SpeedType, speedType);
    }

    private void RefreshSpeed()
    {
        Time.Scale = Player.TimeScale(speedType);
        // Reads the scale back from Time, so the caption shows the speed in force and not the raw
        // speedType.
        btnSpeed.Caption = $"倍速：×{Time.Scale}";
    }
}
