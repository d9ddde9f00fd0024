/*
 * Walks through the shipped quest tables to show that they can be played in order. One test
 * follows the whole chain on the server and compares each quest with the level and the scenes
 * reached by then. Another plays the tutorial from the client: WorkOn picks the action for the
 * current quest, and it is repeated until the progress suffices and the quest can be completed.
 * The remaining tests compare the configuration tables with each other.
 */
using static Thornvale.Game.ItemId;

namespace Thornvale.Game.Tests;

/// <summary>The shipped quests, played by someone who does what they ask and nothing else.</summary>
public sealed class QuestChainTests : PlayerTest
{
    /// <summary>
    /// WorkOn needs a step for each quest type that occurs before this position in the chain.
    /// </summary>
    private const int TutorialQuests = 20;

    private PlayerQuest Quests => Local.quest;

    [Fact]
    public void No_quest_asks_for_something_that_is_still_locked_or_for_a_scene_out_of_reach()
    {
        // The highest monster level the player has had to beat so far; it never falls.
        var hardest = 1;
        foreach (var quest in QuestCfg.Get)
        {
            Assert.True(
                Server.level.current >= LevelNeeded(quest.type, quest.requirement),
                $"{quest} comes at level {Server.level.current}"
            );
            // Relies on the order of QuestType: the scene quests come first, up to 通关雪原, in the
            // order of SceneCfg.AllScene, so that the distance from 通关草原 is the scene's index.
            if (quest.type > QuestType.通关雪原)
                continue;

            // Scenes open by the level, which comes from repeating stages and stays below their monsters'.
            var scene = SceneCfg.AllScene[quest.type - QuestType.通关草原];
            Assert.True(
                scene.unlockLevel <= hardest && scene.addMonsterLevel <= hardest,
                $"{quest} comes too soon"
            );
            // With an addMonsterLevel of 20 and a requirement of 15, for example, later scenes may
            // ask for up to 35.
            hardest = Math.Max(hardest, scene.addMonsterLevel + quest.requirement);
            // Raised no further than this scene needs, so that the level check of the next quest
            // is not passed by a generous level.
            Rig.SetLevel(Math.Max(Server.level.current, scene.unlockLevel));
            while (Server.quest.Progress(quest.type) < quest.requirement)
            {
                // Energy is not what this test is about, and running out would stop the wins.
                Server.energy = Player.maxEnergy;
                ClearNextLevel(quest.type - QuestType.通关草原);
            }
        }
    }

    [Fact]
    public void No_daily_quest_asks_for_something_that_opens_later_than_the_daily_quests() =>
        Assert.All(DailyQuestCfg.Get, quest =>
            Assert.InRange(LevelNeeded(quest.type, quest.requirement), 1, Entrances.Of<DailyQuestUI>().level)
        );

    [Fact]
    public void The_first_quests_pay_for_each_other_and_end_with_a_geared_pair_of_heroes()
    {
        while (Quests.currentId < TutorialQuests)
        {
            var quest = Quests.currentQuest;
            // Counts the attempts so that a step which makes no progress fails with the quest's
            // name and does not loop for ever.
            for (var tries = 0; Quests.progress < quest.requirement; tries++)
            {
                Assert.True(tries < 20, $"Stuck at {quest}");
                Rig.Request(() => WorkOn(quest.type));
            }
            Rig.Request(Quests.ClientCompleteQuest);
            // If completing did not move the chain on, the outer loop would never end.
            Assert.NotEqual(quest.id, Quests.currentQuest.id);
        }

        Assert.Equal(2, Local.hero.battleHero.Count);
        Assert.Equal(1, Quests.Progress(QuestType.穿戴装备));
    }

    /// <summary>
    /// Row 0 is the reward for level 1, so the first 30 rows are those up to level 30.
    /// </summary>
    [Fact]
    public void The_level_rewards_up_to_level_30_pay_for_both_cards() =>
        Assert.True(
            LevelRewardCfg
                .Get.Take(30)
                .SelectMany(row => row.ToRewardData())
                .Where(reward => reward.itemId == PremiumDiamon)
                .Sum(reward => reward.amount) >= GiftPackCfg.Get.Values.Sum(pack => pack.price.amount)
        );

    /// <summary>
    /// A type that is not listed counts as open from level 1, so a quest for a feature that unlocks
    /// later needs a line here. For the lineup, the first level with enough hero places is
    /// searched, and First throws if there is none up to 100.
    /// </summary>
    private static int LevelNeeded(QuestType type, int requirement) =>
        type switch
        {
            QuestType.上阵英雄 => Enumerable
                .Range(1, 100)
                .First(level => PlayerHero.maxHero(level) >= requirement),
            QuestType.升级建筑 => Entrances.Of<IdleRewardUI>().level,
            QuestType.派遣任务 => Entrances.Of<DispatchUI>().level,
            QuestType.挑战领主 => 8,
            _ => 1,
        };

    private void WorkOn(QuestType type)
    {
        var gear = Local.equipment.equipmentDic.Values;
        // The switch only chooses the action. The gear is looked up when the action runs, so
        // having no equipment yet does not disturb the other steps. Upgrading takes a worn piece
        // and disassembling one that nobody wears.
        Action work = type switch
        {
            QuestType.通关草原 => () => ClearNextLevel(scene: 0),
            QuestType.开启宝箱 or QuestType.获得装备 => OpenChests,
            QuestType.穿戴装备 => () => Local.equipment.CmdEquip(gear.First().id, PlayerHero.StarterHero),
            QuestType.强化装备 => () =>
                Local.equipment.CmdUpgradeEquipment(gear.First(piece => piece.hero > 0).id),
            QuestType.分解装备 => () =>
                Local.equipment.CmdDisassembleEquipment([gear.First(piece => piece.hero == 0).id]),
            QuestType.升级英雄 => () => Local.hero.ClientLevelUp(PlayerHero.StarterHero),
            QuestType.召唤英雄 => () => Local.hero.CmdDrawHeroCard(10, []),
            QuestType.上阵英雄 => () => Local.hero.BattleOrUnBattle(Const.firstCardHero),
            QuestType.升级武器 => () => Local.weapon.ClientLevelUp((int)Weapon_1),
            QuestType.召唤武器 => () => Local.weapon.CmdDrawWeaponCard(1, []),
            QuestType.穿戴武器 => () => Local.weapon.CmdEquip(Const.firstCardWeapon, Const.firstCardHero),
            QuestType.升级建筑 => () => Local.building.CllientUpgradeBuilding(BuildingType.房屋),
            QuestType.派遣任务 => () =>
                Local.dispatch.ClientStartDispatch(
                    Local.dispatch.dispatchDataList.ToList().FindIndex(Local.dispatch.CanStart)
                ),
            QuestType.挑战领主 => () => Win(LevelType.领主模式, 1),
            _ => throw new NotSupportedException($"The tutorial has no step for {type}."),
        };
        work();
    }

    private void OpenChests()
    {
        // Needs the ids from Chest_0 to Chest_5 to be consecutive; the distance from Chest_0 is
        // the chest's index.
        for (var chest = Chest_0; chest <= Chest_5; chest++)
            Local.chest.CmdOpenChest(chest - Chest_0, Local.inventory.GetAmount(chest));
    }

    private void ClearNextLevel(int scene)
    {
        var level = Server.ClearedLevel(scene) + 1;
        Rig.Request(() => Win(LevelType.普通模式, level, scene));
        // Read from the server to prove that the win was accepted. Without it, a refused win would
        // keep a caller that loops on the progress running for ever.
        Assert.Equal(level, Server.ClearedLevel(scene));
    }
}
