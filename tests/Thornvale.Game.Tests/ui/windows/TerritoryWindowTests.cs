/*
 * Clicks through the formation and tower windows of the territory and compares what they show with
 * the server's data. The constructor runs before each test: it raises the player's level, hands
 * out books and coins for the draws and opens the territory. Two tests then start a fight, to see
 * that what was drawn also works there.
 */
namespace Thornvale.Game.Tests;

public sealed class TerritoryWindowTests : PlayerTest
{
    public TerritoryWindowTests()
    {
        Rig.SetLevel(20);
        UIMgr.Close<PlayerLevelUpUI>();
        Rig.Give(Gain(ItemId.MilitaryBook, 50), Gain(ItemId.GoldCoin, 9000));
        Rig.Click("领地");
    }

    [Fact]
    public void AFormationIsPlacedAtTheChosenPositionAndServesTheHeroThere()
    {
        var hero = Local.hero.battleHero[0];
        var healthBefore = hero.combat.maxHealth;
        Rig.Click("阵法");
        Rig.Click("抽取阵法");
        Rig.Click("放弃");
        // A drawn formation that is given up must leave all positions empty.
        Assert.All(Server.formation.formationList, formation => Assert.Equal(default, formation));

        var second = Place("空位", position: 1);
        var first = Place("艾登 · 骑士", position: 0);
        Assert.NotEqual(first, second);

        UIMgr.Close<FormationUI>();
        Rig.Click("冒险");
        Rig.Click("挑战");
        // Other bonuses may add health too, so the sum is a lower bound; the check above zero
        // keeps the test from passing without any bonus.
        var extraHealth = Formation.CalculateModifierBonus(AttributeType.额外生命, first.extraAttr);
        Assert.True(extraHealth > 0 && hero.combat.maxHealth >= healthBefore + extraHealth);
    }

    [Fact]
    public void TowersAreDrawnRaisedAndSwitchedOff()
    {
        Rig.Click("防御塔");
        Rig.Click("抽取50次");
        Assert.True(UIMgr.IsActive<RewardUI>());
        UIMgr.Close<RewardUI>();
        var owned = Server.tower.towerDic.Count;
        // The tower with the most pieces is taken because raising it costs three. With 5 pieces,
        // 2/6 would be shown afterwards.
        var tower = Server.tower.towerDic.Values.MaxBy(tower => tower.piece);

        Rig.ClickAbove(TowerCfg.AllTower[tower.id].itemName);
        Rig.Click("升级");
        Assert.True(Rig.Shows($"{tower.piece - 3}/6"));
        Rig.Click(Rig.Shown<Toggle>().Last());

        Assert.Equal(
            tower with
            {
                piece = tower.piece - 3,
                level = 1,
                isLock = true,
            },
            Server.tower.towerDic[tower.id]
        );
        // The attacks needed are 30 less the enabled towers: with 10 owned and one off, 9 are
        // enabled and 21 attacks are needed.
        Assert.True(
            Rig.Shows("未启用") && Rig.Shows($"已启用防御塔：{owned - 1}    触发所需攻击次数：{31 - owned}")
        );
    }

    [Fact]
    public void ADrawnTowerFiresInTheFightsThatFollow()
    {
        Rig.Click("防御塔");
        Rig.Click("抽取5次");
        UIMgr.Close<RewardUI>();
        UIMgr.Close<TowerUI>();
        // Which towers were drawn is random, so a log line from any of them will do.
        var shots = Server
            .tower.towerDic.Keys.Select(id => $"{TowerCfg.AllTower[id].itemName}触发了")
            .ToList();

        Rig.Click("冒险");
        Rig.Click("自动");
        Rig.Click("挑战");

        Rig.StepUntil(() => shots.Any(Rig.LogLines.Contains), limit: 120, frame: 0.05);
    }

    private FormationData Place(string caption, int position)
    {
        Rig.Click("抽取阵法");
        // Read before the replacement, as the value that must turn up at the position.
        var drawn = Server.formation.newFormation;
        Rig.ClickAbove(caption);
        Assert.True(Rig.Shows("新获得") && Rig.Shows("未启用"));

        Rig.Click("替换");
        Assert.Equal(drawn, Server.formation.formationList[position]);
        Assert.True(Rig.Shows("使用中") && Rig.Shows($"{(Career)drawn.career}专属") && !Rig.Shows("新获得"));
        return drawn;
    }
}
