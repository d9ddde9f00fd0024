/*
 * Tests drawing heroes and weapons: the number a drawn card travels as, payment with tickets and
 * diamonds, the guaranteed gold cards, and the influence of a wish list. Some tests call the rules
 * or the server directly, while the others go through DrawOne, which pays for one draw and finds
 * the card by comparing the client's collection before and after. The counters cardAll and cardBig
 * on the server decide which guarantees apply, so tests set them before drawing. Tests of chance
 * compare observed shares with expected ones through AssertShare.
 */
using static Thornvale.Game.ItemId;

namespace Thornvale.Game.Tests;

public sealed class DrawTests : PlayerTest
{
    /// <summary>
    /// Time to let pass between two client requests. Hero and weapon draws share the wait: a weapon
    /// draw right after a hero draw is dropped.
    /// </summary>
    private const double CoolDown = 0.6;

    /// <summary>
    /// Items travel as negative numbers and cards as positive ones. A new card adds an offset, 1000
    /// for a hero and 100,000 for a weapon: new hero 2 is 1002 and new weapon 10,002 is 110,002.
    /// Hero 1000 that is not new stays 1000, so the offset may only be taken off above that value.
    /// </summary>
    [Theory]
    [InlineData(-21, CardKind.Item, 21, false)]
    [InlineData(1000, CardKind.Hero, 1000, false)]
    [InlineData(1002, CardKind.Hero, 2, true)]
    [InlineData(10_001, CardKind.Weapon, 10_001, false)]
    [InlineData(110_002, CardKind.Weapon, 10_002, true)]
    public void A_card_travels_as_one_number(int code, CardKind kind, int id, bool isNew)
    {
        Assert.Equal(code, new DrawnCard(kind, id, isNew).Code);
        Assert.Equal(new DrawnCard(kind, id, isNew), DrawnCard.FromCode(code));
    }

    [Fact]
    public void The_first_draws_are_fixed_and_a_hasty_second_request_is_dropped()
    {
        Rig.Give(Gain(HeroCard, 1), Gain(WeaponCard, 1));

        Changes(() => Local.hero.ClientDrawHeroCard(1), Pay(HeroCard, 1));
        Changes(() => Local.weapon.ClientDrawWeaponCard(1));
        Rig.Step(CoolDown);
        Changes(() => Local.weapon.ClientDrawWeaponCard(1), Pay(WeaponCard, 1));

        // No seed is set here; the ids can be named only because the first draws do not depend on
        // chance.
        Assert.Equal([1, 2], Local.hero.heroDic.Keys);
        Assert.Equal([10_001, 10_002], Local.weapon.weaponDic.Keys);
    }

    [Fact]
    public void Diamonds_stand_in_for_missing_tickets_once_the_player_agrees()
    {
        // Ten draws with four tickets lack six, at 200 diamonds each: 1200, so 1199 is one short.
        Rig.Give(Gain(HeroCard, 4), Gain(Diamond, 1199));
        Refused(() => Local.hero.ClientDrawHeroCard(10), "道具不足");
        Rig.Give(Diamond, 1);
        Rig.Step(CoolDown);

        // The request itself changes nothing and only raises the question; the draw is sent by the
        // click that confirms it.
        Changes(() => Local.hero.ClientDrawHeroCard(10));
        Assert.True(Rig.Shows("现有英雄召唤券不足，是否消耗1200个钻石兑换6个英雄召唤券"));
        var changes = Rig.Request(() => Rig.Click("确认"));

        Assert.Equal((-4, -1200, 10), (changes[HeroCard], changes[Diamond], Local.hero.cardAll));
    }

    [Fact]
    public void The_server_draws_what_is_paid_for_and_refuses_an_oversized_batch()
    {
        // Sent without the client's check, the command draws as many as can be paid: 1199 diamonds
        // buy five tickets for 1000, which with the four at hand makes nine draws and leaves 199.
        // A null wish list is accepted.
        Rig.Give(Gain(HeroCard, 4), Gain(Diamond, 1199));

        Changes(() => Local.hero.CmdDrawHeroCard(Batch.MaxSize + 1, null));
        Rig.Request(() => Local.hero.CmdDrawHeroCard(10, null));

        Assert.Equal((9, 199), (Local.hero.cardAll, Local.inventory.GetAmount(Diamond)));
    }

    /// <summary>
    /// In the first row the fiftieth draw of all is gold, yet the count since the last gold runs on
    /// to 50. In the second, the 75th draw without gold reaches the hard pity, and the count
    /// returns to 0.
    /// </summary>
    [Theory]
    [InlineData(49, 49, 50)]
    [InlineData(200, 74, 0)]
    public void The_fiftieth_draw_and_the_hard_pity_are_gold(int drawn, int sinceGold, int sinceGoldAfter)
    {
        (Server.hero.cardAll, Server.hero.cardBig) = (drawn, sinceGold);

        Assert.Contains(DrawOne(CardKind.Hero, []), DrawRules.Heroes.GoldPool());
        Assert.Equal(sinceGoldAfter, Server.hero.cardBig);
    }

    [Fact]
    public void A_wish_outside_the_gold_pool_never_comes_true_and_full_stars_yield_to_the_first_wish()
    {
        var pool = DrawRules.Heroes.GoldPool();
        Assert.All(DrawGold([1, 999, -5]), id => Assert.Contains(id, pool));

        // Every hero in the pool gets full stars, so the choice can no longer turn on who still
        // needs pieces; all thirty draws must then give the first wish.
        foreach (var id in pool)
            Server.hero.heroDic[id] = HeroData.NewHeroData() with { star = 15 };
        Assert.All(DrawGold([pool[1], pool[1]]), id => Assert.Equal(pool[1], id));
    }

    /// <summary>
    /// Chances are in ten-thousandths. They climb by 4 percent a draw from the 56th for heroes, so
    /// the 74th stands at 19 * 4 = 76 percent, and by 5 percent from the 45th for weapons, so the
    /// 59th stands at 15 * 5 = 75. The next draw jumps to certainty.
    /// </summary>
    [Theory]
    [InlineData(CardKind.Hero, 75, 7600)]
    [InlineData(CardKind.Weapon, 60, 7500)]
    public void The_chance_of_gold_climbs_to_its_hard_pity(CardKind kind, int hardPity, int chanceBefore)
    {
        var rules = kind == CardKind.Hero ? DrawRules.Heroes : DrawRules.Weapons;

        Assert.Equal((chanceBefore, 10_000), (rules.GoldChance(hardPity - 1), rules.GoldChance(hardPity)));
    }

    /// <summary>
    /// Text that is empty, null or not purely a list of numbers gives an empty list. Repeated ids
    /// and ids without a card are kept on loading; they are dealt with when a card is drawn.
    /// </summary>
    [Theory]
    [InlineData("[7,7,1,999,2,9,10]", new[] { 7, 7, 1, 999, 2, 9, 10 })]
    [InlineData("[7,\"x\"]", new int[0])]
    [InlineData("null", new int[0])]
    [InlineData("", new int[0])]
    public void A_saved_wish_list_is_read_as_it_stands(string saved, int[] expected)
    {
        SavedSettings.Set("HeroWishList", saved);
        Local.hero.LoadWishList();
        Assert.Equal(expected, Local.hero.wishList);

        // Setting the list also saves it at once, in the form that loading reads.
        Local.hero.SetWishList([9, 2]);
        Assert.Equal("[9,2]", SavedSettings.GetString("HeroWishList"));
    }

    /// <summary>
    /// Each gold card's share, in 24ths, over the gold pool 2, 7, 9, 10, 11, 12 in its order: a wish list counts
    /// each id once; more than three ids are no wishes at all; an id outside the pool, with a card (1, silver) or
    /// without one (999), gives any gold card in its place.
    /// </summary>
    [Theory]
    [InlineData("[2,7,9]", 12, 6, 6, 0, 0, 0)]
    [InlineData("[7,7,9]", 1, 13, 7, 1, 1, 1)]
    [InlineData("[999,7,9]", 2, 8, 8, 2, 2, 2)]
    [InlineData("[1,7]", 3, 9, 3, 3, 3, 3)]
    [InlineData("[2,7,9,10]", 4, 4, 4, 4, 4, 4)]
    [InlineData("[7,7,9,2,10]", 4, 4, 4, 4, 4, 4)]
    [InlineData("[]", 4, 4, 4, 4, 4, 4)]
    public void A_saved_wish_list_steers_the_gold_cards_by_the_draw_rules(string saved, params int[] shares)
    {
        SavedSettings.Set("HeroWishList", saved);
        Local.hero.LoadWishList();
        // A fixed seed makes the sample the same on every run.
        Chance.Seed(5);

        List<int> drawn =
        [
            .. Enumerable
                .Range(0, 12_000)
                .Select(_ => Server.hero.AddCardHero(CardTier.Gold, Local.hero.wishList))
                .Select(code => DrawnCard.FromCode(code).Id),
        ];

        // The places carry 12, 6 and 6 of the 24 parts, and a place without a valid wish spreads
        // its part over all six cards. For [7,7,9] the ids 7 and 9 get 12 and 6, and the empty
        // third place adds 1 to each card: 1, 13, 7, 1, 1, 1. Zip stops at the shorter side, so a
        // row needs one share per card in the pool.
        foreach (var (id, share) in DrawRules.Heroes.GoldPool().Zip(shares))
            AssertShare(share / 24.0, drawn, card => card == id);
    }

    [Theory]
    [Trait("Speed", "Slow")]
    [InlineData(CardKind.Hero, 3, 0.008, 0.06, 56, 0.04, 75)]
    [InlineData(CardKind.Weapon, 2, 0.01, 0.11, 45, 0.05, 60)]
    public void A_hundred_thousand_draws_keep_the_rates_the_pity_limits_and_the_wish_shares(
        CardKind kind,
        int wishCount,
        double goldRate,
        double silverRate,
        int softPity,
        double softPityStep,
        int hardPity
    )
    {
        var pool = (kind == CardKind.Hero ? DrawRules.Heroes : DrawRules.Weapons).GoldPool();
        int[] wishes = [.. pool.Take(wishCount)];
        // Starting from this count keeps the gold that is fixed by draw number out of the sample.
        Server.hero.cardAll = Server.weapon.cardAll = DrawRules.GoldDrawNumber;

        List<(int Id, bool IsGold, int SinceSilver, int SinceGold)> draws = [];
        // Both counters number the current draw from 1 since the last card or the last gold, and
        // are stored before they move on. Any card restarts the first, but only a gold one
        // restarts the second.
        for (int sinceSilver = 1, sinceGold = 1; draws.Count < 100_000; )
        {
            var id = DrawOne(kind, wishes);
            var isGold = pool.Contains(id);
            draws.Add((id, isGold, sinceSilver, sinceGold));
            (sinceSilver, sinceGold) = (id == 0 ? sinceSilver + 1 : 1, isGold ? 1 : sinceGold + 1);
        }

        // Base rates show only where neither guarantee interferes: before the tenth draw without a
        // card and before the soft pity begins.
        var plain = draws.FindAll(draw => draw.SinceSilver < 10 && draw.SinceGold < softPity);
        AssertShare(goldRate, plain, draw => draw.IsGold);
        AssertShare(silverRate, plain, draw => draw is { Id: > 0, IsGold: false });
        // Over so many draws the longest wait for a card must be exactly ten: reached, but not
        // passed.
        Assert.Equal(10, draws.Max(draw => draw.SinceSilver));
        Assert.InRange(draws.Max(draw => draw.SinceGold), softPity, hardPity);
        // The chance at the soft pity is one step and grows by one step a draw: for heroes 0.04 at
        // the 56th and 0.24 at the 61st.
        for (var step = 1; step <= 6; step++)
        {
            var pitied = draws.FindAll(draw =>
                draw.SinceSilver < 10 && draw.SinceGold == softPity + step - 1
            );
            AssertShare(step * softPityStep, pitied, draw => draw.IsGold);
        }

        // A place without a wish goes to any gold card, the wished ones included.
        var unwished = (3 - wishCount) * 0.25 / pool.Count;
        // Zip drops the shares of places without a wish. With two weapon wishes, the third place's
        // quarter is divided over the pool and added to each.
        foreach (var (wish, share) in wishes.Zip([0.5, 0.25, 0.25]))
            AssertShare(share + unwished, draws.FindAll(draw => draw.IsGold), draw => draw.Id == wish);
    }

    /// <summary>The share lies within four standard errors of the expected one.</summary>
    private static void AssertShare<T>(double expected, List<T> sample, Func<T, bool> test) =>
        Assert.Equal(
            expected,
            (double)sample.Count(test) / sample.Count,
            tolerance: 4 * Math.Sqrt(expected * (1 - expected) / sample.Count)
        );

    /// <summary>
    /// The counters are set anew before each draw, since a gold card resets the pity; at the hard
    /// pity every one of the thirty draws is gold.
    /// </summary>
    private List<int> DrawGold(int[] wishes) =>
        [
            .. Enumerable
                .Range(0, 30)
                .Select(_ =>
                {
                    (Server.hero.cardAll, Server.hero.cardBig) = (100, DrawRules.Heroes.HardPity);
                    return DrawOne(CardKind.Hero, wishes);
                }),
        ];

    /// <summary>The hero or weapon that a draw gave the client, or 0 for items.</summary>
    private int DrawOne(CardKind kind, int[] wishes)
    {
        var isHero = kind == CardKind.Hero;
        Server.inventory.Add(isHero ? HeroCard : WeaponCard, 1);
        Rig.Settle();
        // Pieces reads the live dictionary lazily, so the state before the draw has to be copied
        // into a list.
        var before = Pieces().ToList();

        if (isHero)
            Local.hero.CmdDrawHeroCard(1, wishes);
        else
            Local.weapon.CmdDrawWeaponCard(1, wishes);
        Rig.Settle();
        // Entries are compared as id and pieces together, so a new card shows up and so does a
        // repeated one that only adds pieces. Nothing changed gives the default 0, and two changed
        // entries throw.
        return Pieces().Except(before).Select(entry => entry.Id).SingleOrDefault();

        IEnumerable<(int Id, int Pieces)> Pieces() =>
            isHero
                ? Local.hero.heroDic.Select(entry => (entry.Key, entry.Value.piece))
                : Local.weapon.weaponDic.Select(entry => (entry.Key, entry.Value.piece));
    }
}
