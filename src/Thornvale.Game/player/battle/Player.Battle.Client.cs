namespace Thornvale.Game;

public sealed partial class Player
{
    /// <summary>A fight may last this long, and a second more for each monster.</summary>
    private const int BaseFightSeconds = 60;

    private Job? timeLimit;

    /// <summary>The game time at which the running fight is lost.</summary>
    public double combatEndTime { get; private set; }

    /// <summary>Whether the end of a normal or lord fight starts the next.</summary>
    public bool autoPlay { get; set; }

    public void ClientStartLevel(LevelType levelType, int currentScene, int level)
    {
        if (!RequireClient() || isInCombat)
            return;
        this.levelType = levelType;
        if (MayStart(levelType, level))
            InitStartLevel(levelType, currentScene, level);
    }

    public void InitStartLevel(LevelType levelType, int currentScene, int level)
    {
        CmdStartLevel(levelType, currentScene, level);
        ShowBattleScreen();
        // The level first: the heroes are reset with its curses.
        _monsterLevel = level;
        hero.StartLevel();

        var seconds =
            levelType == LevelType.打桩模式
                ? Const.TrainingDummyBattleTime
                : BaseFightSeconds + MonsterPool.GetLevelAmount(monsterLevel);
        combatEndTime = Time.Now + seconds;
        timeLimit = MonsterPool.I.After(seconds, ClientLoss);
        MonsterPool.I.StartSummon(levelType, currentScene, monsterLevel);
    }

    /// <summary>Reports the win. The fight runs on until the answer, so its time limit ends one that gets none.</summary>
    public void ClientWin()
    {
        if (!RequireClient() || !isInCombat)
            return;
        ClearEffects();
        CmdWin(levelType, currentScene, _monsterLevel);
    }

    /// <summary>The last hero has fallen, or the time is up.</summary>
    public void ClientLoss()
    {
        if (!RequireClient() || !isInCombat)
            return;
        if (levelType == LevelType.打桩模式 && !hero.allDeath)
        {
            ClientDummyWin();
            return;
        }

        Refuse("失败");
        ClearField();
        ReturnToStagePanel();
        if (autoPlay)
            StartNextFight();
        else
            CmdLoss();
    }

    public void ClientDummyWin()
    {
        if (!RequireClient())
            return;
        ClearField();
        if (levelType != LevelType.打桩模式)
            return;

        var damage = hero.battleHero.Aggregate(Int128.Zero, (sum, fighter) => sum + fighter.damageDealt);
        CmdDummyWin(long.CreateSaturating(damage));

        // The server does not answer a result without damage.
        if (damage < 1)
            ReturnToStagePanel();
    }

    /// <summary>Ends the running fight, if any, without a result, and takes monsters and effects off the field.</summary>
    public void ClearField()
    {
        EndFight();
        ClearEffects();
    }

    /// <summary>
    /// Says what keeps a level of the gem realm out of reach, if anything does. The realm opens by the player's
    /// level, but the server counts a win by the scene's progress, and a win that it does not count would leave
    /// the heroes on an empty field until the time ran out.
    /// </summary>
    public string? GemRealmLock(int stage)
    {
        var scene = SceneCfg.AllScene[currentScene];
        var needed = ClearNeeded(scene, MonsterLevel(LevelType.宝石秘境, scene, stage));
        return ClearedLevel(currentScene) < needed ? $"通关{scene.sceneName}难度{needed}后开启" : null;
    }

    private void OnTargetWin(IReadOnlyList<RewardData> rewards)
    {
        EndFight();

        // Only a first clear gives its energy back.
        if (rewards.Any(reward => reward.itemId == ItemId.Energy) && UIMgr.GetUI<SceneUI>() is { } panel)
            panel.selectLevel = currentSceneMaxLevel;
        ReturnToStagePanel();
        RewardUI.ShowReward(rewards);

        if (energy < autoEnergy)
            ClientAddEnergy(EnergyFromItems, Const.perLevelConsumeEnergy);
        if (autoPlay)
            StartNextFight();
        else
            levelType = LevelType.普通模式;
    }

    private bool MayStart(LevelType mode, int stage) =>
        mode switch
        {
            LevelType.普通模式 => energy >= Const.perLevelConsumeEnergy || Refuse("体力不足"),
            LevelType.领主模式 => CanPay(new RewardData(ItemId.ChallengeBook, 1), "挑战书不足")
                && (ring.canAdd || Refuse("背包内戒指持有数量已达上限，请先清理")),
            LevelType.打桩模式 => HasDummyFightLeft || Refuse("今日挑战次数已达上限"),
            LevelType.宝石秘境 => (HasGemFightLeft || Refuse("今日挑战次数已达上限"))
                && (GemRealmLock(stage) is not { } why || Refuse(why)),
            _ => false,
        };

    private void StartNextFight()
    {
        var selected = levelType switch
        {
            LevelType.普通模式 => UIMgr.GetUI<SceneUI>()?.selectLevel,
            LevelType.领主模式 => UIMgr.GetUI<BossUI>()?.selectLevel,
            _ => null,
        };
        if (selected > 0)
            ClientStartLevel(levelType, currentScene, selected.Value);
    }

    private void EndFight()
    {
        // Marked as over first: the monsters that go with it must not count as a win.
        _monsterLevel = 0;
        timeLimit?.Cancel();
        MonsterPool.I.ClearMonster();
    }

    private static void ClearEffects() => EffectPool.I.Run(EffectPool.I.ClearEffect());

    private static void ShowBattleScreen()
    {
        if (!UIMgr.IsActive<SceneUI>())
            UIMgr.GetUI<MainUI>()?.ShowTab(MainUI.AdventureTab);
        UIMgr.Close<SceneUI>();
        UIMgr.Show<CombatHeroUI>();
    }

    /// <summary>Revives the lineup and, unless the player is on another tab, brings the stage panel back.</summary>
    private void ReturnToStagePanel()
    {
        hero.Revive();
        if (!UIMgr.IsActive<CombatHeroUI>())
            return;
        UIMgr.Close<CombatHeroUI>();
        UIMgr.Show<SceneUI>();
    }
}
