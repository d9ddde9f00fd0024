/*
 * Follows fights from their start to their payout, in normal, lord, gem realm and training dummy
 * modes. A fight is recorded on the server by a start and answered by a win, and the tests check
 * that loot, experience, energy and counters move only when the two fit together. Changes runs an
 * action and compares the inventory with the rewards listed, so a call without rewards expects
 * nothing to move. Refused expects the client to show the given message. Cmd calls go to the
 * server directly and so test its own checks, without those of the client.
 */
using static Thornvale.Game.ItemId;

namespace Thornvale.Game.Tests;

public sealed class BattleFlowTests : PlayerTest
{
    private static readonly RewardData[] firstLevelLoot =
    [
        Gain(GoldCoin, 8),
        Gain(HeroExpGreen, 8),
        Gain(EquipmentPiece, 4),
        Gain(HonorCoin_0, 10),
        Gain(DispatchPoint, 50),
    ];

    /// <summary>
    /// A win costs 5 energy, so two take the counter from 240 to 230. The Energy gained on the
    /// first clear is an item in the inventory and does not refill the counter by itself.
    /// </summary>
    [Fact]
    public void A_first_clear_pays_its_bonus_and_a_repeat_a_wooden_chest()
    {
        Changes(
            () => Win(LevelType.普通模式, 1),
            [.. firstLevelLoot, Gain(Diamond, 50), Gain(Chest_1, 1), Gain(Energy, 5)]
        );
        Assert.Equal((2, 11L), (Local.level.current, Local.level.experience));

        Changes(() => Win(LevelType.普通模式, 1), [.. firstLevelLoot, Gain(Chest_0, 1)]);
        Assert.Equal((1, 2, 230), (Local.sceneLevel[0], Local.playNormalCount, Local.energy));
    }

    [Fact]
    public void A_win_pays_only_against_its_recorded_start_and_only_once()
    {
        Changes(() => Local.CmdWin(LevelType.普通模式, 0, 0));
        Changes(() => Local.CmdDummyWin(1000));
        Local.CmdStartLevel(LevelType.普通模式, 0, 1);
        // The start was for level 1 and the claim is for level 2. It pays nothing but leaves the
        // start standing, as the matching claim below is still paid.
        Changes(() => Local.CmdWin(LevelType.普通模式, 0, 2));

        Assert.NotEmpty(Rig.Request(() => Local.CmdWin(LevelType.普通模式, 0, 1)));

        // The paid claim has used up the start, so repeating it brings nothing.
        Changes(() => Local.CmdWin(LevelType.普通模式, 0, 1));
        Changes(() => Local.CmdWin(LevelType.普通模式, 0, 0));
        Assert.Equal((1, 0), (Local.playNormalCount, Local.trainingDummyData.dailyCount));
    }

    [Theory]
    [InlineData((LevelType)9, 0, 1)]
    [InlineData(LevelType.普通模式, -1, 1)]
    [InlineData(LevelType.普通模式, 1, 1)]
    [InlineData(LevelType.普通模式, 99, 1)]
    [InlineData(LevelType.普通模式, 0, -3)]
    [InlineData(LevelType.普通模式, 0, 2)]
    [InlineData(LevelType.领主模式, 0, 1)]
    [InlineData(LevelType.领主模式, 0, 429_496_729)]
    [InlineData(LevelType.宝石秘境, 0, 65_536)]
    public void A_level_out_of_reach_pays_nothing(LevelType mode, int scene, int level)
    {
        // With a book at hand, the lord rows cannot fail merely for want of one.
        Rig.Give(ChallengeBook, 1);

        // Win takes the level before the scene, the other way round from the start and win
        // commands.
        Changes(() => Win(mode, level, scene));

        Assert.Equal((240, 0L), (Local.energy, Local.level.experience));
    }

    [Fact]
    public void A_level_past_what_32_bits_count_pays_its_experience_whole_and_its_gold_capped()
    {
        // Makes 4,000,000 the highest level cleared, which puts it within reach and makes this win
        // a repeat.
        Server.sceneLevel[0] = 4_000_000;
        var gold = Local.inventory.GetAmount(GoldCoin);

        var changes = Rig.Request(() => Win(LevelType.普通模式, 4_000_000));

        // The balance stops at int.MaxValue, so the gain is whatever room the gold already held
        // had left.
        Assert.Equal(int.MaxValue - gold, changes.GetValueOrDefault(GoldCoin));
        // The product is 11,324,008,493, far beyond 32 bits, hence the long literal. The 5 taken
        // off is what the step from level 1 to 2 used up.
        Assert.Equal((2, 4_000_003L * 2831 - 5), (Local.level.current, Local.level.experience));
    }

    [Fact]
    public void A_lord_takes_a_book_and_pays_double_with_a_ring()
    {
        Server.sceneLevel[0] = 10;
        Rig.Give(ChallengeBook, 1);

        Changes(
            () => Win(LevelType.领主模式, 1),
            Pay(ChallengeBook, 1),
            Gain(GoldCoin, 91),
            Gain(HeroExpGreen, 50),
            Gain(EquipmentPiece, 14),
            Gain(HonorCoin_0, 20),
            Gain(DispatchPoint, 100)
        );
        Assert.Equal((1, 182 - 5L), (Local.ring.ringCount, Local.level.experience));

        // The one book is spent, so the server pays nothing and the client names the reason.
        Changes(() => Win(LevelType.领主模式, 1));
        Refused(() => Local.ClientStartLevel(LevelType.领主模式, 0, 1), "挑战书不足");
    }

    [Fact]
    public void The_gem_realm_pays_once_a_day()
    {
        Server.sceneLevel[0] = 10;

        Changes(() => Win(LevelType.宝石秘境, 4), Gain(Pearl, 4));
        Changes(() => Win(LevelType.宝石秘境, 4));
        Refused(() => Local.ClientStartLevel(LevelType.宝石秘境, 0, 4), "今日挑战次数已达上限");
    }

    [Fact]
    public void A_gem_fight_starts_only_where_its_win_would_count()
    {
        Rig.SetLevel(7);
        // One short of the difficulty 9 that opens the realm. The client refuses the start, and
        // the server pays nothing for a win sent past the client.
        Server.sceneLevel[0] = 8;
        Refused(Start, "通关草原难度9后开启");
        Changes(() => Win(LevelType.宝石秘境, 4));

        Server.sceneLevel[0] = 9;
        Changes(Start);
        Changes(Local.ClientWin, Gain(Pearl, 4));

        void Start() => Local.ClientStartLevel(LevelType.宝石秘境, 0, 4);
    }

    [Theory]
    [InlineData(1, 10_506)]
    [InlineData(182_880, 21_012)]
    [InlineData(long.MaxValue, 42_024)]
    public void The_dummy_pays_by_damage_once_a_day(long damage, long experience)
    {
        Rig.SetLevel(100);
        // Read before the fights, because a level gained would change it.
        var toNextLevel = Server.level.maxExperience;

        // The second fight of the day is started and won like the first but must add neither
        // experience nor a count.
        for (var fight = 0; fight < 2; fight++)
        {
            Local.CmdStartLevel(LevelType.打桩模式, 0, 100);
            Rig.Request(() => Local.CmdDummyWin(damage));
        }

        // Rebuilds the whole payout when it crosses a level: what is left over plus the experience
        // that level 100 took.
        Assert.Equal(experience, Local.level.experience + (Local.level.current - 100) * toNextLevel);
        Assert.Equal(1, Local.trainingDummyData.dailyCount);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-1_000_000)]
    public void A_dummy_fight_that_claims_no_damage_counts_nowhere(long damage)
    {
        Rig.SetLevel(100);
        var experience = Local.level.experience;
        Local.CmdStartLevel(LevelType.打桩模式, 0, 100);
        Rig.Request(() => Local.CmdDummyWin(damage));

        // Looks beyond the player as well: the shared damage total and the ranking must stay empty
        // too.
        Assert.Equal(
            (experience, 0, 0L, 0),
            (
                Local.level.experience,
                Local.trainingDummyData.dailyCount,
                TrainingDummyMgr.I!.data.allDamage,
                TrainingDummyMgr.I.data.damageRankList!.Count
            )
        );
    }

    [Fact]
    public void A_dummy_result_pays_only_against_a_dummy_start_still_unanswered()
    {
        var experience = Local.level.experience;
        Local.CmdStartLevel(LevelType.普通模式, 0, 1);
        Rig.Request(() => Local.CmdDummyWin(1000));
        Local.CmdStartLevel(LevelType.打桩模式, 0, 100);
        // A result of no damage pays nothing yet still answers the start, so the real damage sent
        // next finds no open fight.
        Rig.Request(() => Local.CmdDummyWin(0));

        Rig.Request(() => Local.CmdDummyWin(1000));

        Assert.Equal((experience, 0), (Local.level.experience, Local.trainingDummyData.dailyCount));
    }

    [Fact]
    public void A_level_needs_energy_on_both_sides()
    {
        // One less than the 5 that a level costs.
        Server.energy = 4;

        Changes(() => Win(LevelType.普通模式, 1));
        Refused(() => Local.ClientStartLevel(LevelType.普通模式, 0, 1), "体力不足");

        Assert.Equal((4, false), (Local.energy, Local.isInCombat));
    }

    [Fact]
    public void A_won_fight_refills_energy_when_asked_to()
    {
        Local.autoEnergy = 240;
        Rig.Request(() => Local.ClientStartLevel(LevelType.普通模式, 0, 1));

        Rig.Request(Local.ClientWin);

        // The win takes 5 energy and its first-clear bonus brings 5 as an item. Using that item at
        // once brings the counter back to 240 and leaves none in the inventory.
        Assert.Equal((240, 0, false), (Local.energy, Local.inventory.GetAmount(Energy), Local.isInCombat));
    }

    [Fact]
    public void Changing_scene_ends_the_fight_and_its_time_limit_without_a_result()
    {
        Rig.Request(() => Local.ClientStartLevel(LevelType.普通模式, 0, 1));
        Rig.Step(1.1);

        Local.ClientChangeScene(0);
        Assert.False(Local.isInCombat);
        // Longer than the 64 seconds a fight may last, so a time limit still running would report
        // a loss here.
        Rig.Step(70);

        Assert.Empty(Rig.Messages);
        Assert.Equal(0, Server.playNormalCount);
    }

    [Fact]
    public void A_lost_connection_ends_the_fight_and_its_time_limit_without_a_result()
    {
        Rig.Request(() => Local.ClientStartLevel(LevelType.普通模式, 0, 1));
        Rig.Step(1.1);

        Rig.LogOut();
        Assert.False(Local.isInCombat);
        Assert.Empty(MonsterPool.I.currentMonster);
        Rig.Step(70);
        // The name is logged in again so that a late message or a changed count would show.
        Rig.LogIn(TapTapMgr.I.Name);

        Assert.Empty(Rig.Messages);
        Assert.Equal((0, 240), (Server.playNormalCount, Server.energy));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_loss_pays_nothing_and_auto_play_tries_again(bool autoPlay)
    {
        Local.autoPlay = autoPlay;
        UIMgr.Show<SceneUI>().selectLevel = 1;
        Rig.Request(() => Local.ClientStartLevel(LevelType.普通模式, 0, 1));
        Assert.Equal(64, Local.combatEndTime - Time.Now, precision: 3);

        Refused(Local.ClientLoss, "失败");

        // Energy is charged with the win and not with the start, so it is still 240 after a loss,
        // even with the next fight under way.
        Assert.Equal((autoPlay, autoPlay, 240), (Local.isInCombat, Server.isInCombat, Local.energy));
        Assert.Equal(autoPlay, UIMgr.IsActive<CombatHeroUI>());
    }
}
