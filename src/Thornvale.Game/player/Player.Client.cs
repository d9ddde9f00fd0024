namespace Thornvale.Game;

public sealed partial class Player
{
    private const string SceneKey = "currentScene";
    private const string NoticeDayKey = "NoriceDay";
    private const string NoticeIdKey = "NoriceId";
    private const int ExpectedTweens = 1500;

    private static Player? local;

    /// <summary>The client's own player. It stays after a lost connection, until the next one replaces it.</summary>
    public static Player localPlayer =>
        local ?? throw new InvalidOperationException("No player has logged in.");

    public static bool HasLocalPlayer => local is not null;

    /// <summary>When the cool-down that costly requests share ends.</summary>
    public double nextRiskyActionTime { get; private set; }

    public bool canNextRiskyActionTime => CoolDownClock >= nextRiskyActionTime;

    private double CoolDownClock =>
        MyNetworkManager.singleton is { IsServerActive: true } ? Time.Now : Time.RealNow;

    /// <summary>The game speed for a saved "SpeedType".</summary>
    public static float TimeScale(int speedType) =>
        speedType switch
        {
            -1 => 0.5f,
            1 => 1.5f,
            _ => 1,
        };

    /// <summary>Forgets the players of an earlier game in this process.</summary>
    public static void ForgetAll()
    {
        local = null;
        onlinePlayers.Clear();
    }

    public void AddNextRiskyActionTime(double time) => nextRiskyActionTime = CoolDownClock + time;

    /// <summary>Starts a cool-down, unless one is still running.</summary>
    public bool TryRiskyAction(double coolDown)
    {
        if (!canNextRiskyActionTime)
            return false;
        AddNextRiskyActionTime(coolDown);
        return true;
    }

    /// <summary>The server learns of the scene with the next fight.</summary>
    public void ClientChangeScene(int scene)
    {
        if (!RequireClient())
            return;
        if (!SceneCfg.AllScene.SafeIndex(scene))
            scene = 0;
        if (!IsSceneUnlocked(scene))
        {
            var locked = SceneCfg.AllScene[scene];
            Refuse($"{locked.unlockLevel}级后开启{locked.sceneName}");
            return;
        }

        ClearField();
        currentScene = scene;
        SavedSettings.Set(SceneKey, scene);
        SceneUI.ChangeScene();
        BossUI.ChangeScene();
        Mgr.I.SetSceneGrid(scene);
        ReturnToStagePanel();
    }

    protected override void OnOwnPlayerStart()
    {
        local = this;
        Camera.Main.Position = new Vector2(0, SavedSettings.GetFloat(SettingKeys.CameraY));
        Scene.ReserveJobs(ExpectedTweens);
        Time.Scale = TimeScale(SavedSettings.GetInt(SettingKeys.SpeedType));
        UIMgr.Show<MainUI>();
        RedpointMgr.RefreshAll();

        // A locked saved scene starts in scene 0 instead of being refused, which would leave no scene shown:
        // the setting belongs to the device, and may be that of a stronger account.
        var scene = SavedSettings.GetInt(SceneKey);
        ClientChangeScene(IsSceneUnlocked(scene) ? scene : 0);
        MusicMgr.I.BGM.Play();

        // Before the heroes, whose attributes include the bonus of the curios.
        collection.collectionDic.Changed += collection.Refresh;
        collection.Refresh();
        hero.LoadHero();
        ShowNewNotice();
        AutoSettingUI.InitAuto();
    }

    /// <summary>A notice is shown once, and no more than one a day.</summary>
    private void ShowNewNotice()
    {
        if (string.IsNullOrEmpty(notice.info))
            return;
        if (SavedSettings.GetInt(NoticeDayKey) == loginDays || SavedSettings.GetInt(NoticeIdKey) == notice.id)
            return;
        SavedSettings.Set(NoticeDayKey, loginDays);
        SavedSettings.Set(NoticeIdKey, notice.id);
        NoticeUI.ShowNotice(notice.info);
    }

    private void OnTargetVersionEquals(string serverVersion)
    {
        if (GameVersion.IsBehind(Application.Version, serverVersion))
            PopupWindowUI.ShowWindow($"发现新版本\n{Application.Version}=>{serverVersion}", null, "确认");
    }
}
