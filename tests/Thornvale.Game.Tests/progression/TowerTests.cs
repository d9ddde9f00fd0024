/*
 * Checks towers from drawing their pieces to firing them. Military books are drawn for pieces,
 * pieces pay for levels, and every tower that is not locked may fire when HeroAttackCount has
 * counted enough attacks. State is set through Server.tower and read back through the client's
 * Towers. The firing tests recognise a shot by its log line or by the wounds of the hero's target.
 */
using static Thornvale.Game.ItemId;

namespace Thornvale.Game.Tests;

public sealed class TowerTests : ArenaTest
{
    private const int Arrows = (int)Tower_1;
    private const int Cannon = (int)Tower_2;

    private PlayerTower Towers => Local.tower;

    [Fact]
    public void Each_book_gives_one_piece()
    {
        Refused(() => Towers.ClientDrawTower(5), "兵书不足");
        Rig.Give(MilitaryBook, 2000);
        // There are books in stock, so the negative count is refused as a count and not for want
        // of books. A count above Batch.MaxSize is refused likewise.
        Changes(() => Towers.CmdDrawTower(-5));
        Changes(() => Towers.CmdDrawTower(Batch.MaxSize + 1));

        Changes(() => Towers.ClientDrawTower(200), Pay(MilitaryBook, 200));

        Assert.Equal(200, Towers.towerDic.Values.Sum(tower => tower.piece));
        Assert.Equal(TowerCfg.AllTower.Keys.Order(), Towers.towerDic.Keys.Order());
    }

    [Fact]
    public void Pieces_raise_a_tower_to_its_thirtieth_level()
    {
        // The last level costs 496 pieces, one more than are here: 495 + 1001 - 496 leaves 1000.
        // With that many left, the next refusal can only be due to the level.
        Server.tower.towerDic[Arrows] = new(Arrows, piece: 495, level: 29, isLock: false);
        Refused(() => Towers.ClientUpgradeTower(Arrows), "碎片不足");
        Changes(() => Towers.CmdUpgradeTower(Arrows));
        Server.tower.AddTower(TowerCfg.AllTower[Arrows], 1001);

        Changes(() => Towers.ClientUpgradeTower(Arrows));
        Refused(() => Towers.ClientUpgradeTower(Arrows), "防御塔已达最高等级");
        Changes(() => Towers.CmdUpgradeTower(Arrows));

        Assert.Equal(new TowerData(Arrows, 1000, 30, false), Towers.towerDic[Arrows]);
    }

    [Fact]
    public void Every_thirty_first_attack_fires_a_tower_that_is_switched_on()
    {
        Server.tower.AddTower(TowerCfg.AllTower[Arrows], 1);
        Server.tower.AddTower(TowerCfg.AllTower[Cannon], 1);
        Changes(() => Towers.ClientLockTower(Cannon));

        var hero = NewHero();
        List<int> firedAt = [];
        for (var attack = 1; attack <= 160; attack++)
        {
            Towers.HeroAttackCount(hero);
            // Remove both finds the line and takes it out, so a shot is not counted again at the
            // next attack.
            if (Rig.LogLines.Remove("箭塔触发了"))
                firedAt.Add(attack);
        }

        Assert.Equal([31, 62, 93, 124, 155], firedAt);
    }

    [Fact]
    public void A_shot_strikes_the_heros_target_harder_at_a_higher_level()
    {
        // The upper bound is one below the wounds at level 4, which makes the comparison strict,
        // and the lower bound of 1 proves that the weaker shot hit at all.
        Assert.InRange(WoundsAt(level: 0), 1, WoundsAt(level: 4) - 1);

        long WoundsAt(int level)
        {
            Rig.Request(() => Server.tower.towerDic[Arrows] = new(Arrows, piece: 0, level, isLock: false));
            var (hero, monster) = (NewHero(), NewMonster());
            hero.target = monster;
            for (var attack = 0; attack <= Const.towerAttackCount; attack++)
                Towers.HeroAttackCount(hero);
            Rig.Step(2);

            var wounds = Wounds(monster);
            // The wounds are read first, and the field is then cleared so that the second
            // measurement starts without this monster.
            MonsterPool.I.ClearMonster();
            return wounds;
        }
    }
}
