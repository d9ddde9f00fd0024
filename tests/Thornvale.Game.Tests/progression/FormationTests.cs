/*
 * Checks the price of drawing a formation, the one place where a drawn formation waits, and the
 * ranges that draws roll in. A draw has to be placed or discarded before the next one. The first
 * test walks through that cycle with requests, the second calls the server's draw directly and so
 * needs no materials.
 */
using static Thornvale.Game.ItemId;

namespace Thornvale.Game.Tests;

public sealed class FormationTests : PlayerTest
{
    private PlayerFormation Formations => Local.formation;

    [Theory]
    [InlineData(1, 6)]
    [InlineData(10, 35)]
    [InlineData(100, 761)]
    public void A_draw_is_paid_for_and_waits_to_be_placed_or_discarded(int level, int gold)
    {
        Rig.SetLevel(level);
        Refused(Formations.ClientDrawFormation, "兵书不足");
        Rig.Give(MilitaryBook, 2);
        Refused(Formations.ClientDrawFormation, "金币不足");
        // Pays for both draws below, so the refused draw between them cannot be put down to a
        // shortage.
        Rig.Give(GoldCoin, 2 * gold);

        Changes(Formations.ClientDrawFormation, Pay(MilitaryBook, 1), Pay(GoldCoin, gold));
        var drawn = Formations.newFormation;
        Changes(Formations.CmdDrawPet);
        // The list has six places, 0 to 5, so 6 is just past its end.
        Changes(() => Formations.CmdSelectNewFormation(6));
        Changes(() => Formations.ClientSelectNewFormation(2));
        // Nothing waits any more; a second placing must not overwrite place 2 with an empty
        // formation.
        Changes(() => Formations.ClientSelectNewFormation(2));
        Changes(Formations.ClientDrawFormation, Pay(MilitaryBook, 1), Pay(GoldCoin, gold));
        Changes(Formations.ClientRemoveNewFormation);

        Assert.Equal([default, default, drawn, default, default, default], Formations.formationList);
        Assert.True(Formations.noNewFormation);
    }

    [Fact]
    public void Draws_cover_their_ranges_and_every_modifier_gives_a_bonus()
    {
        Rig.SetLevel(2);

        // The list fixes the draws; left lazy, every Min, Max and check would roll 2000 new ones.
        // With 100 equally likely values, one given end is missed with a chance of 0.99^2000,
        // about 2 in a billion.
        var drawn = Enumerable.Range(0, 2000).Select(_ => Server.formation.DrawFormation()).ToList();

        Assert.Equal((-25, 24), Range(formation => formation.taunt));
        Assert.Equal((0, 5), Range(formation => formation.career));
        Assert.Equal((100, 199), Range(formation => formation.extraAttr));
        Assert.All(drawn, formation => Assert.True(new Formation(formation).GetAllBonus()[^1].value > 0));

        (int, int) Range(Func<FormationData, int> value) => (drawn.Min(value), drawn.Max(value));
    }
}
