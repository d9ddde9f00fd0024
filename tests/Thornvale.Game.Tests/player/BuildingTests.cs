/*
 * Checks what buildings yield over time and what it costs to upgrade them. Time is moved by
 * Rig.Skip, which lets it pass, and by WallClock.MoveWall, which only resets the calendar clock,
 * so the tests can tell elapsed time from a changed clock. Idle rewards are claimed through the
 * client or straight from the server, and a claim uses up the time it pays for.
 */
using static Thornvale.Game.ItemId;

namespace Thornvale.Game.Tests;

public sealed class BuildingTests : PlayerTest
{
    private PlayerBuilding Building => Local.building;

    [Fact]
    public void An_hour_away_pays_what_the_preview_shows()
    {
        Rig.Skip(TimeSpan.FromHours(1));
        RewardData[] expected =
        [
            Gain(Wood, 50),
            Gain(GoldCoin, 8),
            Gain(EquipmentPiece, 6),
            Gain(HeroExpGreen, 10),
            Gain(Diamond, 60),
            Gain(Energy, 30),
            Gain(Chest_1, 3),
            Gain(DispatchPoint, 300),
            Gain(ChallengeBook, 3),
            Gain(PetEgg, 6),
            Gain(MilitaryBook, 6),
            Gain(Pearl, 6),
        ];

        Assert.Equal(expected, Building.PreviewIdleReward());
        Changes(Building.ClientGetIdleReward, expected);
        // Asked again with no time passed, the server pays nothing.
        Changes(Building.CmdGetIdleReward);
    }

    [Fact]
    public void Time_that_the_clock_is_set_back_is_paid_once()
    {
        Server.building.dailyReward = true;
        Rig.Skip(TimeSpan.FromHours(1));
        Rig.WallClock.MoveWall(TimeSpan.FromDays(-1));
        Rig.Skip(TimeSpan.FromHours(1));

        // Two hours have passed, one of them with the clock a day behind.
        Assert.Equal(100, Rig.Request(Building.CmdGetIdleReward)[Wood]);
        // Putting the clock right jumps it a day ahead, and that day must not be paid as time
        // away.
        Rig.WallClock.MoveWall(TimeSpan.FromDays(1));
        Changes(Building.CmdGetIdleReward);
    }

    /// <summary>
    /// Rewards come in blocks of 360 seconds, a tenth of an hour. 500 seconds pay one block, 5 wood
    /// at 50 an hour, and carry 140. Two days are cut to the warehouse's 6 hours, which pay 300 and
    /// carry nothing.
    /// </summary>
    [Theory]
    [InlineData(500, 5, 140)]
    [InlineData(2 * 86_400, 300, 0)]
    public void Odd_seconds_carry_over_and_time_beyond_the_warehouse_is_lost(
        int seconds,
        int wood,
        int carried
    )
    {
        Server.building.dailyReward = true;
        Rig.Skip(TimeSpan.FromSeconds(seconds));

        Assert.Equal(wood, Rig.Request(Building.ClientGetIdleReward)[Wood]);

        // Allows for one more second passing during the request.
        Assert.InRange(Building.clientIdleTime, carried, carried + 1);
        Refused(Building.ClientGetIdleReward, $"{360 - Building.clientIdleTime}秒后即可领取挂机奖励");
    }

    [Theory]
    [InlineData(BuildingType.房屋, 1, 20, 1)]
    [InlineData(BuildingType.伐木场, 1, 0, 3)]
    [InlineData(BuildingType.市场, 1, 22, 1)]
    [InlineData(BuildingType.仓库, 50, 200, 100)]
    public void An_upgrade_takes_its_cost_and_the_next_asks_for_a_higher_level(
        BuildingType type,
        int level,
        int wood,
        int gold
    )
    {
        Rig.SetLevel(level);
        // The level suffices but the materials are missing, so the server must refuse.
        Changes(() => Building.CmdUpgradeBuilding(type));
        Rig.Give(Wood, 100_000);
        Rig.Give(GoldCoin, 100_000);

        Changes(() => Building.CllientUpgradeBuilding(type), Pay(Wood, wood), Pay(GoldCoin, gold));

        // Materials are now plentiful, so it is the required level that stops the second upgrade.
        Changes(() => Building.CmdUpgradeBuilding(type));
        Refused(
            () => Building.CllientUpgradeBuilding(type),
            $"需要冒险团达到{PlayerBuilding.RequireLevel(type, 1)}级"
        );
        Assert.Equal(1, Building.Level(type));
    }

    [Fact]
    public void The_upgrade_text_shows_the_effect_before_and_after()
    {
        // The 6 hours before the upgrade are the same limit that caps idle rewards at 300 wood.
        Assert.Equal(
            "产出储存上限\n6小时 ⇒ <color=green>8小时</color>",
            Building.BuildingUpgradeReward(BuildingType.仓库)
        );
        Assert.Equal(
            "木材\n50/小时 ⇒ <color=green>60/小时</color>",
            Building.BuildingUpgradeReward(BuildingType.伐木场)
        );
        Assert.Equal(
            "钻石\n60/天 ⇒ <color=green>80/天</color>",
            Building.BuildingUpgradeReward(BuildingType.城堡)
        );
    }
}
