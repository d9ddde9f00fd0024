/*
 * Plays through the windows where a fight is chosen, by clicks on a simulated player's screen, and
 * checks what is shown and which fight the server starts. Each test gets its own rig, since xUnit
 * makes a new instance per test and then disposes it. Tests set the stage progress through Clear,
 * which writes it on the server and then has the stage window choose the next stage, so it must
 * run before the clicks that depend on it.
 */
namespace Thornvale.Game.Tests;

public sealed class StageWindowTests : IDisposable
{
    private readonly GameRig rig = GameRig.NewPlayer();

    /// <summary>
    /// Looked up anew on each use, and the last one is taken, because the stage window may show its
    /// own arrows beneath a window opened later.
    /// </summary>
    private Stepper Arrows => rig.Shown<Stepper>().Last();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void TheArrowsStopAtBothEndsAndTheChosenLevelIsFought()
    {
        Clear(1);
        // Stage 2 is already chosen and is the highest open one, so this click must change
        // nothing.
        rig.Click(Arrows.btnRight);
        Assert.Equal(2, UIMgr.GetUI<SceneUI>()!.selectLevel);

        // The first click goes from 2 to 1 and the second must stay there.
        rig.Click(Arrows.btnLeft);
        rig.Click(Arrows.btnLeft);
        rig.Click("挑战");
        Assert.Equal(1, rig.Server._monsterLevel);
    }

    [Fact]
    public void EachKindOfMonsterHasOneCellThatOpensItsDetails()
    {
        // Level 65 brings the first kind three times and the second once.
        Clear(64);
        Assert.Equal(2, rig.Shown<MonsterSlot>().Count());

        rig.Click("软泥怪");
        Assert.True(rig.Shows("软泥怪 Lv65"));
    }

    [Theory]
    [InlineData(1050, false)]
    [InlineData(1051, true)]
    public void TheCurseShowsAboveLevel1050(int level, bool shown)
    {
        Clear(level - 1);
        Assert.Equal(shown, rig.Shown<Image>().Any(image => image.Picture?.Name == "buffs/Curse"));
    }

    [Fact]
    public void TheLordUnlocksWithEveryTenthStage()
    {
        rig.Click("领主");
        Assert.Equal(("通关草原难度10后开启", 0), (rig.Messages[^1], UIMgr.Stack.Count));

        // With 30 stages cleared the lord of 30 is open and that of 40 is not, so the arrow gives
        // a message and 30 stays chosen.
        Clear(30);
        rig.Give(ItemId.ChallengeBook, 1);
        rig.Click("领主");
        rig.Click(Arrows.btnRight);
        Assert.Equal("通关草原难度40后开启", rig.Messages[^1]);

        rig.Click("挑战");
        Assert.Equal((LevelType.领主模式, 30), (rig.Server.levelType, rig.Server.monsterLevel));
        Assert.Empty(UIMgr.Stack);
    }

    [Fact]
    public void ALordUnlockedAfterTravellingIsOfferedAtItsFirstLevel()
    {
        rig.SetLevel(SceneCfg.AllScene[1].unlockLevel);
        UIMgr.Close<PlayerLevelUpUI>();
        Clear(10);
        // Opened once before travelling, so that a choice made in the first scene could wrongly
        // carry over to the next.
        UIMgr.Show<BossUI>().Close();
        rig.Click("地图");
        rig.Click("森林");
        UIMgr.Close<MapUI>();

        Clear(10);
        rig.Click("领主");

        Assert.Equal((1, 1), (rig.Local.currentScene, UIMgr.GetUI<BossUI>()!.selectLevel));
    }

    [Fact]
    public void TheGemRealmNamesThePlayerLevelThatOpensItsNextLevel()
    {
        rig.SetLevel(7);
        Clear(9);
        UIMgr.Show<GemBattleUI>();
        rig.Step(0.3);

        rig.Click(Arrows.btnRight);
        Assert.Equal("冒险团达到10级后开启", rig.Messages[^1]);

        rig.Click("挑战");
        Assert.Equal((LevelType.宝石秘境, 10), (rig.Server.levelType, rig.Server.monsterLevel));
    }

    [Fact]
    public void AGemRealmAboveTheScenesProgressSaysSoBeforeItIsTried()
    {
        rig.SetLevel(7);
        // Five cleared stages are fewer than the nine this realm level needs; one level lower the
        // notice must go.
        Clear(5);
        UIMgr.Show<GemBattleUI>();
        rig.Step(0.3);
        Assert.True(rig.Shows("通关草原难度9后开启"));

        rig.Click(Arrows.btnLeft);
        Assert.DoesNotContain(rig.Shown<Label>(), label => label.Text.StartsWith("通关草原难度"));
    }

    [Fact]
    public void TheDummyWindowShowsTheDaysFiguresAndRanking()
    {
        // The bonus is kept in tenths of a percent, so 37 is shown as 3.7%.
        rig.Request(() =>
            rig.Server.trainingDummyData = rig.Server.trainingDummyData with
            {
                damageRankList = [new("甲", 9, 12_300), new("乙", 8, 45)],
                expBouns = 37,
                dailyCount = 1,
            }
        );
        UIMgr.Show<TrainingDummyUI>();
        rig.Step(0.3);
        Assert.True(rig.Shows("剩余挑战次数：0") && rig.Shows("冒险团声望加成：3.7%"));

        rig.Click("排行榜");
        Assert.Equal(2, rig.Shown<TrainingDummyRankSlot>().Count());
        Assert.True(rig.Shows("12.3K"));
    }

    /// <summary>Marks the current scene's stages as cleared, and chooses the next.</summary>
    private void Clear(int level)
    {
        rig.Request(() => rig.Server.sceneLevel[rig.Local.currentScene] = level);
        SceneUI.ChangeScene();
    }
}
