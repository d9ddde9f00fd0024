/*
 * Covers the player's own state: what a login delivers, buying energy, choosing a scene, notices,
 * administrator commands and the daily reset. Most tests set values on the server's player, act
 * through the client's copy and read that copy again, so they also show that the change came
 * across. Settings saved on the client outlive a connection, and the tests that depend on them
 * therefore reconnect before they assert.
 */
using static Thornvale.Game.ItemId;

namespace Thornvale.Game.Tests;

public sealed class PlayerTests : PlayerTest
{
    [Fact]
    public void A_new_player_reaches_its_owner_ready_to_play()
    {
        Assert.NotSame(Server, Local);
        Assert.Same(Server, Player.onlinePlayers[Local.UID]);
        Assert.Equal((1, 240, 1), (Local.level.current, Local.energy, Local.loginDays));
        Assert.Equal(1, Local.weapon.weaponDic[(int)Weapon_1].hero);
        Assert.Equal(14, Local.building.buildingDic.Count);
        Assert.Equal(5, Local.dispatch.dispatchDataList.Count);
        Assert.Equal(
            [
                RedpointType.levelReward,
                RedpointType.dailyQuest,
                RedpointType.weekSignIn,
                RedpointType.giftPack_Free,
            ],
            Enum.GetValues<RedpointType>().Where(type => RedpointNotify.GetCount(type) > 0)
        );
    }

    [Fact]
    public void Diamonds_buy_energy_up_to_the_daily_limit()
    {
        // The limit is 480 a day: 470 + 11 is refused whole, with no part of it sold, and 470 + 10
        // just fits. Ten energy cost 20 diamonds and raise the energy from 240 to 250.
        Server.dailyEnergy = 470;
        Rig.Give(Diamond, 100);

        Changes(() => Local.CommandAddEnergy(Player.EnergyFromDiamonds, 11));
        Changes(() => Local.ClientAddEnergy(Player.EnergyFromDiamonds, 10), Pay(Diamond, 20));

        Assert.Equal((250, 480), (Local.energy, Local.dailyEnergy));
    }

    [Fact]
    public void Energy_that_would_not_fit_is_not_paid_for()
    {
        // The items would cover the request, but 240 + int.MaxValue does not fit in an int. The
        // refusal has to come before the items are taken.
        Rig.Give(Energy, int.MaxValue);

        Changes(() => Local.CommandAddEnergy(Player.EnergyFromItems, int.MaxValue));

        Assert.Equal(240, Local.energy);
    }

    [Fact]
    public void Costly_requests_share_a_cool_down()
    {
        // Enough for two requests, so the second one can fail only because of the cool-down. The
        // same request is paid once the rig has stepped on by 1.1.
        Rig.Give(Energy, 10);

        Changes(() => Local.ClientAddEnergy(Player.EnergyFromItems, 5), Pay(Energy, 5));
        Changes(() => Local.ClientAddEnergy(Player.EnergyFromItems, 5));
        Rig.Step(1.1);
        Changes(() => Local.ClientAddEnergy(Player.EnergyFromItems, 5), Pay(Energy, 5));
    }

    [Fact]
    public void A_scene_opens_at_its_level()
    {
        var forest = SceneCfg.AllScene[1];
        // One level short of the table's own value, so the test follows the configuration when the
        // unlock level changes.
        Rig.SetLevel(forest.unlockLevel - 1);
        Refused(() => Local.ClientChangeScene(1), $"{forest.unlockLevel}级后开启{forest.sceneName}");
        Assert.Equal(0, Local.currentScene);

        Rig.SetLevel(forest.unlockLevel);
        Local.ClientChangeScene(1);
        Assert.Equal((1, 1), (Local.currentScene, SavedSettings.GetInt("currentScene")));

        // A scene that cannot be opened sends the player back to scene 0 and does not leave scene
        // 1 in place.
        Local.ClientChangeScene(12);
        Assert.Equal(0, Local.currentScene);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(200, 3)]
    public void The_saved_scene_is_restored_only_when_the_account_has_unlocked_it(int level, int scene)
    {
        // The saved scene may come from another account on the same device. It is checked at
        // login, and where the level is too low the setting itself is also put back to 0.
        SavedSettings.Set("currentScene", 3);
        Rig.SetLevel(level);

        Rig.Reconnect();

        Assert.Equal((scene, scene), (Local.currentScene, SavedSettings.GetInt("currentScene")));
    }

    /// <summary>
    /// The first login stores day 3 and notice 7. Notice 7 on day 4 was already seen and changes
    /// nothing; notice 8 on day 4 is shown and stores (4, 8); notice 8 on day 3 comes too soon and
    /// leaves (3, 7).
    /// </summary>
    [Theory]
    [InlineData(4, 7, 7)]
    [InlineData(4, 8, 8)]
    [InlineData(3, 8, 7)]
    public void A_notice_is_shown_once_and_only_one_a_day(int day, int id, int lastShown)
    {
        Server.loginDays = 3;
        Rig.Sql.InsertOrReplace(new NoticeRow { id = 7, info = "开服公告" });
        Rig.Reconnect();
        Server.loginDays = day;
        Rig.Sql.InsertOrReplace(new NoticeRow { id = id, info = "维护公告" });

        Rig.Reconnect();

        Assert.Equal(
            (lastShown == 7 ? 3 : day, lastShown),
            (SavedSettings.GetInt("NoriceDay"), SavedSettings.GetInt("NoriceId"))
        );
    }

    [Fact]
    public void Only_the_administrator_may_broadcast()
    {
        // Sent before the player is made administrator, so this text must be absent from the
        // messages below.
        Rig.Request(() => Local.CmdSendGlobalMessage("冒名"));
        Player.AdministratorUID = Server.UID;
        Rig.Request(() => Local.CmdSendGlobalMessage("今晚维护"));

        Assert.Equal(["今晚维护"], Rig.Messages);
    }

    [Fact]
    public void Only_the_administrator_may_save_everybody()
    {
        Rig.Request(Local.CmdSaveAll);
        Player.AdministratorUID = Server.UID;
        Rig.Request(Local.CmdSaveAll);

        // Two requests but a single line in the log: the one made without the right saved nothing.
        Assert.Single(Rig.LogLines, line => line.Contains("saved 1 player(s)"));
    }

    [Fact]
    public void An_unknown_code_is_answered() =>
        Refused(() => Local.ClientEnterCoupon("nothing"), "无效的兑换码");

    /// <summary>
    /// The parts are compared as numbers, since as text "9" would come after "10". A version that
    /// is too short or not numeric does not count as behind.
    /// </summary>
    [Theory]
    [InlineData("1.2.3", "1.2.5", true)]
    [InlineData("1.2.9", "1.2.10", true)]
    [InlineData("1.2.5", "1.2.5", false)]
    [InlineData("1.2.7", "1.2.5", false)]
    [InlineData("1.2", "1.2.5", false)]
    [InlineData("1.2.x", "1.2.5", false)]
    public void An_older_client_is_told_from_the_rest(string client, string server, bool behind) =>
        Assert.Equal(behind, GameVersion.IsBehind(client, server));

    [Fact]
    public void A_new_day_opens_every_daily_limit_again()
    {
        // Each value starts away from its reset state, as otherwise the zeros below would prove
        // nothing. The shop's dictionary is emptied, so its Count is checked and not an entry.
        Server.dailyEnergy = Server.shop.dailyMarket = Server.shop.shopBuyDic[1] = Server.gem.dailyBattle = 1;
        Server.purchase.dailyADCount = Server.purchase.dailyProfiteer = 1;
        Server.purchase.freeGet = Server.building.dailyReward = true;
        Server.quest.dailyQuestProgress = Server.quest.dailyQuestRewardGetFlag = Server.playNormalCount = 20;
        Server.trainingDummyData = Server.trainingDummyData with { dailyCount = 1 };

        Rig.Request(Server.StartNewDay);

        Assert.Equal(2, Local.loginDays);
        Assert.All(
            [
                Local.dailyEnergy,
                Local.shop.dailyMarket,
                Local.shop.shopBuyDic.Count,
                Local.gem.dailyBattle,
                Local.purchase.dailyADCount,
                Local.purchase.dailyProfiteer,
                Local.quest.dailyQuestProgress,
                Local.quest.dailyQuestRewardGetFlag,
                Local.trainingDummyData.dailyCount,
            ],
            count => Assert.Equal(0, count)
        );
        Assert.False(Local.purchase.freeGet || Local.building.dailyReward);
        // Logging in is itself a daily quest, so after the reset exactly that one is complete
        // again.
        Assert.Equal(
            QuestType.登录游戏,
            Assert.Single(Local.quest.dailyQuestDatas, Local.quest.CanComplete).quest.type
        );
    }
}
