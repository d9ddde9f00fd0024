/*
 * Tests how curios are raised with pieces and how their bonuses reach the player. Pieces are added
 * through the Server's collection, the upgrade is requested through the Local one, and the
 * resulting records and attrBonus are read there. Single cases use the first configured curio,
 * while one test raises every configured curio twice and then checks the sorted list.
 */
namespace Thornvale.Game.Tests;

public sealed class CollectionTests : PlayerTest
{
    private static ScriptableCollection Curio => CollectionCfg.allCollection[0];

    private PlayerCollection Curios => Local.collection;

    [Fact]
    public void A_curio_gives_its_bonus_once_it_is_raised_and_while_it_is_unlocked()
    {
        // The first level costs 10 pieces times the rarity's number plus one, so this is one piece
        // short; at rarity 0 it is 9 of 10.
        Server.collection.AddCollection(Curio, 10 * ((int)Curio.rarity + 1) - 1);
        Changes(() => Curios.CmdUpgradeCollection(Curio.id));
        Assert.Empty(Curios.attrBonus);

        Server.collection.AddCollection(Curio, 1);
        Changes(() => Curios.ClientUpgradeCollection(Curio.id));
        var attrs = Curio.collectionBuff.OfType<AttrBuff>().SelectMany(buff => buff.attrs);
        Assert.Equal(new CollectionData(Curio.id, 0, 1, false), Curios.collectionDic[Curio.id]);
        Assert.NotEmpty(Curios.attrBonus);
        Assert.Equal(attrs.ToDictionary(attr => attr.type, attr => attr.ValueAt(1)), Curios.attrBonus);

        // The record is replaced by a locked one of the same level, and the bonus must vanish
        // without any upgrade being requested.
        Changes(() => Server.collection.collectionDic[Curio.id] = new(Curio.id, 0, 1, isLock: true));
        Assert.Empty(Curios.attrBonus);
    }

    [Fact]
    public void Every_curio_adds_to_the_bonus_with_every_level_and_is_listed_by_rarity()
    {
        // Curios are added in reverse so that the order of arrival is not simply the order of the
        // table.
        foreach (var curio in CollectionCfg.allCollection.Reverse())
        {
            for (var level = 1; level <= 2; level++)
            {
                var before = Curios.attrBonus.Values.Sum();
                // Level 1 costs 10 and level 2 costs 12, times the rarity's number plus one.
                // Exactly that is given, so zero pieces must remain at the end.
                Server.collection.AddCollection(curio, (8 + 2 * level) * ((int)curio.rarity + 1));
                Changes(() => Curios.ClientUpgradeCollection(curio.id));
                Assert.True(Curios.attrBonus.Values.Sum() > before, $"{curio.itemName} at level {level}");
            }
        }

        Assert.All(Curios.collectionDic.Values, record => Assert.Equal((0, 2), (record.piece, record.level)));
        // Highest rarity first, and within one rarity by ascending id; negating the rarity allows
        // one ascending sort for both.
        Assert.Equal(
            CollectionCfg
                .allCollection.OrderBy(curio => (-(int)curio.rarity, curio.id))
                .Select(curio => curio.id),
            Curios.SortCollection().Select(curio => curio.itemID)
        );
    }

    [Fact]
    public void The_hundredth_level_is_the_last()
    {
        Server.collection.collectionDic[Curio.id] = new(Curio.id, piece: 9999, level: 100, isLock: false);

        // Despite 9999 pieces the upgrade is refused, and the message names the level.
        Refused(() => Curios.ClientUpgradeCollection(Curio.id), "奇物等级已达到上限");
        Changes(() => Curios.CmdUpgradeCollection(Curio.id));

        Assert.Equal(100, Curios.collectionDic[Curio.id].level);
    }
}
