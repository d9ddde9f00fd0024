/*
 * Keeps the server's record of a fight and pays only for a result that agrees with it.
 * OnCmdStartLevel stores mode, scene and stage; an accepted win, a dummy result or a loss sets
 * _monsterLevel back to 0, which ends the fight. The Pay methods work from that record, take the
 * price or count the attempt before granting anything, and return the rewards that TargetWin
 * sends.
 */
namespace Thornvale.Game;

public sealed partial class Player
{
    private void OnCmdStartLevel(LevelType mode, int scene, int stage)
    {
        if (!Enum.IsDefined(mode) || !IsSceneUnlocked(scene) || stage < 1)
            return;
        // Checked wide because monsterLevel later narrows to int: gem stage 70000 would give
        // 2450035000, which does not fit.
        if (Fits(MonsterLevel(mode, SceneCfg.AllScene[scene], stage)))
            (levelType, currentScene, _monsterLevel) = (mode, scene, stage);
    }

    private void OnCmdWin(LevelType mode, int scene, int stage)
    {
        if (!isInCombat || (mode, scene, stage) != (levelType, currentScene, _monsterLevel))
            return;
        // For normal stage 5 this asks for 4 cleared levels, so stages cannot be skipped.
        if (ClearedLevel(scene) < ClearNeeded(SceneCfg.AllScene[scene], monsterLevel))
            return;

        var rewards = mode switch
        {
            LevelType.普通模式 => PayNormalLevel(),
            LevelType.领主模式 => PayLord(),
            LevelType.宝石秘境 => PayGemRealm(),
            _ => [],
        };
        // Cleared only after paying, since monsterLevel is worked out from it; a repeated report
        // then finds no fight.
        _monsterLevel = 0;
        TargetWin(rewards);
    }

    private void OnCmdDummyWin(long damage)
    {
        // Only after a recorded training-dummy start: otherwise a client could claim the day's experience and
        // a ranking place without fighting.
        var started = isInCombat && levelType == LevelType.打桩模式;
        // Reset even when nothing is paid, so one start allows one result.
        _monsterLevel = 0;
        if (!started || damage < 1 || !HasDummyFightLeft)
            return;

        var experience = level.AddExperience(StageRewards.DummyExperience(level.current, damage));
        TrainingDummyMgr.I?.TryAddRank(this, damage);
        trainingDummyData = new TrainingDummyData(
            TrainingDummyMgr.I?.data ?? trainingDummyData,
            trainingDummyData.dailyCount + 1
        );
        TargetWin([experience]);
    }

    private void OnCmdLoss() => _monsterLevel = 0;

    private IReadOnlyList<RewardData> PayNormalLevel()
    {
        if (energy < Const.perLevelConsumeEnergy)
            return [];
        energy -= Const.perLevelConsumeEnergy;
        playNormalCount++;

        // Decided before the progress is raised: with 4 levels cleared, stage 5 is a first clear
        // and stage 4 a repeat.
        var firstClear = _monsterLevel >= currentSceneMaxLevel;
        if (firstClear)
            sceneLevel[currentScene]++;
        var bonus = firstClear ? StageRewards.FirstClear : StageRewards.RepeatedClear;
        return [.. PayLoot(factor: 1), .. bonus.Select(inventory.Add)];
    }

    private IReadOnlyList<RewardData> PayLord()
    {
        if (!inventory.Remove(ItemId.ChallengeBook, 1))
            return [];
        return
        [
            .. PayLoot(StageRewards.LordFactor),
            ring.RewardRing(SceneCfg.AllScene[currentScene].ring, monsterLevel),
        ];
    }

    private IReadOnlyList<RewardData> PayGemRealm()
    {
        if (!HasGemFightLeft)
            return [];
        gem.dailyBattle++;
        return [inventory.Add(StageRewards.Pearls(monsterLevel))];
    }

    private IReadOnlyList<RewardData> PayLoot(int factor) =>
        [
            level.AddExperience(factor * StageRewards.Experience(monsterLevel)),
            .. StageRewards.Loot(currentScene, monsterLevel, factor).Select(inventory.Add),
        ];
}
