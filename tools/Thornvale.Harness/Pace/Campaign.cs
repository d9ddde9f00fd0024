using Thornvale.Game;

namespace Thornvale.Harness;

/// <summary>Chooses the fights: new stages until they get too hard, then lords, the daily trials and old stages.</summary>
internal sealed class Campaign(Hands hands, Diary diary)
{
    /// <summary>The monster level that is farmed, in per cent of the highest cleared in its scene.</summary>
    private const int SafeShare = 96;

    private readonly Dictionary<int, TimeSpan> lastDefeats = [];

    private Player Me => hands.Me;

    private IEnumerable<int> OpenScenes =>
        Enumerable.Range(0, SceneCfg.AllScene.Count).Where(Me.IsSceneUnlocked);

    /// <summary>The scene of the main quest, or else the one that has gone longest without a defeat, the easiest first.</summary>
    public int? NextScene(IEnumerable<int> givenUp) =>
        OpenScenes
            .Except(givenUp)
            .OrderBy(scene => (!IsQuestScene(scene), lastDefeats.GetValueOrDefault(scene), Reach(scene)))
            .Cast<int?>()
            .FirstOrDefault();

    /// <summary>Tops the energy up from the store if need be.</summary>
    public bool HasEnergy(int fights)
    {
        var needed = fights * Const.perLevelConsumeEnergy;
        var stored = Math.Min(hands.Count(ItemId.Energy), Const.maxEnergy);
        hands.TapIf(Me.energy < needed && stored > 0, () =>
            Me.ClientAddEnergy(Player.EnergyFromItems, stored)
        );
        return Me.energy >= needed;
    }

    public bool TryNextStage(int scene)
    {
        var stage = new Stage(scene, Me.ClearedLevel(scene) + 1);
        var won = hands.Fight(LevelType.普通模式, scene, stage.Number);
        if (!won)
            lastDefeats[scene] = diary.Elapsed;
        diary.NoteAttempt(stage, won, Me);
        return won;
    }

    /// <summary>Repeats a stage near the hardest cleared, and an easier one after each defeat.</summary>
    public void Farm(Func<bool> hasTime)
    {
        var scene = FarmingGround();
        var stage = Math.Max(1, Reach(scene) * SafeShare / 100 - SceneCfg.AllScene[scene].addMonsterLevel);
        // One fight's energy is kept for new stages, which give it back.
        while (hasTime() && HasEnergy(fights: 2))
            if (!hands.Fight(LevelType.普通模式, scene, stage))
                stage = Math.Max(1, stage - Const.bossLevelInterval / 2);
    }

    /// <summary>Spends the challenge books on the highest lord that can be beaten.</summary>
    public void ChallengeLords(Func<bool> hasTime)
    {
        var scene = FarmingGround();
        var lord = Me.ClearedLevel(scene) / Const.bossLevelInterval;
        while (lord > 0 && hasTime() && hands.Count(ItemId.ChallengeBook) > 0 && Me.ring.canAdd)
            if (!hands.Fight(LevelType.领主模式, scene, lord))
                lord--;
    }

    public void DailyTrials()
    {
        if (hands.CanEnter<TrainingDummyUI>() && Me.trainingDummyData.dailyCount < Const.dailyTrainingDummy)
            hands.Fight(LevelType.打桩模式, scene: 0, hands.Level);
        if (!hands.CanEnter<GemUI>())
            return;

        // The realm's monsters may be no harder than the next stage of the scene it is entered from.
        var scene = OpenScenes.MaxBy(Reach);
        for (
            var depth = Me.currentMaxGemLevel;
            depth > 0 && Me.gem.dailyBattle < Const.dailyGemBattle;
            depth--
        )
            if (Player.MonsterLevel(LevelType.宝石秘境, SceneCfg.AllScene[scene], depth) <= Reach(scene))
                hands.Fight(LevelType.宝石秘境, scene, depth);
    }

    private bool IsQuestScene(int scene) =>
        Me.quest.HasQuest && Me.quest.currentQuest.type == QuestType.通关草原 + scene;

    /// <summary>The monster level of the highest stage cleared in a scene.</summary>
    private int Reach(int scene) => SceneCfg.AllScene[scene].addMonsterLevel + Me.ClearedLevel(scene);

    /// <summary>Of the scenes that pay nearly the most, the one whose honour coins are the scarcest.</summary>
    private int FarmingGround()
    {
        const int NearShare = 90;
        var entered = OpenScenes
            .Where(scene => scene == 0 || Me.ClearedLevel(scene) >= Const.bossLevelInterval)
            .ToList();
        var best = entered.Max(Reach);
        return entered
            .Where(scene => Reach(scene) >= best * NearShare / 100)
            .MinBy(scene => hands.Count(ItemId.HonorCoin_0 + scene));
    }
}
