/*
 * Poses the windows of heroes, card draws, wishes, towers and formations, each through a delegate
 * that starts from the main screen of a new game. Some helpers click through captions as a player
 * would, so they depend on the captions' text and on the order of clicks; others set up state on
 * the rig and show the window directly. The draw poses share OpenDraw, which also sets the wish
 * list, and the hero details share OpenDetails.
 */
using Thornvale.Game;

namespace Thornvale.Harness;

public sealed class HeroPoses : PoseSource
{
    private static Hero Starter => HeroCfg.heroDic[PlayerHero.StarterHero];

    public override IEnumerable<Pose> Poses =>
        [
            Pose.Of<HeroUI>(rig => rig.Click("英雄")),
            Pose.Of<HeroInfoUI>(rig => OpenDetails(rig)),
            Pose.Of<HeroInfoUI>(rig => OpenDetails(rig, "升级"), "Level"),
            Pose.Of<HeroInfoUI>(rig => OpenDetails(rig, "技能"), "Skills"),
            Pose.Of<HeroInfoUI>(rig => OpenDetails(rig, "升星"), "Stars"),
            Pose.Of<AttributeUI>(rig => OpenDetails(rig, "技能", "能力点")),
            Pose.Of<SkillInfoUI>(_ => SkillInfoUI.ShowSkillInfo(Starter.id, (int)SkillType.大招)),
            Pose.Of<HeroCardInfoUI>(_ => HeroCardInfoUI.ShowHeroCardInfo(HeroCardCfg.cardListHero3[^1])),
            Pose.Of<DetailAttrUI>(rig => DetailAttrUI.ShowDetailAttr(rig.Local.hero.battleHero[0])),
            Pose.Of<HeroCombatAttrUI>(WatchFight),
            Pose.Of<CurseAttrUI>(_ => UIMgr.Show<CurseAttrUI>(Const.curseLevel + 77)),
            Pose.Of<HeroCardUI>(rig => OpenDraw(rig)),
            Pose.Of<HeroCardUI>(rig => OpenDraw(rig).Click("武器召唤"), "Weapons"),
            Pose.Of<HeroCardUI>(rig => Reveal(rig, seconds: 0, TenCards), "Turning"),
            Pose.Of<HeroCardUI>(rig => Reveal(rig, seconds: 2, TenCards), "Ten"),
            Pose.Of<HeroCardUI>(rig => Reveal(rig, seconds: 0, Card(CardKind.Hero, 7, true)), "One"),
            Pose.Of<WishUI>(_ => WishUI.ShowWish(DrawBanner.Weapons)),
            Pose.Of<WishUI>(ChooseTwoHeroes, "Chosen"),
            Pose.Of<WishUI>(KeepWishesOutsideThePool, "Outside"),
            Pose.Of<TowerInfoUI>(OpenTower),
            Pose.Of<FormationUI>(_ => UIMgr.Show<FormationUI>()),
            Pose.Of<FormationUI>(DrawFormation, "Pending"),
            Pose.Of<HeroShopUI>(OpenShop),
        ];

    /// <summary>
    /// Ten codes for one draw: six items, two heroes and two weapons, of which hero 9 and Weapon_1
    /// are marked new. One picture thus covers each of these kinds, and cards with and without the
    /// mark.
    /// </summary>
    private static int[] TenCards =>
        [
            Card(CardKind.Item, (int)ItemId.Career_Archer),
            Card(CardKind.Hero, 3),
            Card(CardKind.Item, (int)ItemId.Career_Mage),
            Card(CardKind.Item, (int)ItemId.Career_Knight),
            Card(CardKind.Hero, 9, isNew: true),
            Card(CardKind.Item, (int)ItemId.Career_Cleric),
            Card(CardKind.Weapon, (int)ItemId.Weapon_1, isNew: true),
            Card(CardKind.Item, (int)ItemId.Career_Warrior),
            Card(CardKind.Item, (int)ItemId.Career_Archer),
            Card(CardKind.Weapon, (int)ItemId.Weapon_2),
        ];

    /// <summary>
    /// Packs a card into the single integer that TargetShowReward takes.
    /// </summary>
    private static int Card(CardKind kind, int id, bool isNew = false) => new DrawnCard(kind, id, isNew).Code;

    /// <summary>
    /// Opens the first hero shown, then clicks the captions in turn, so each must be visible after
    /// the click before it. "技能" and then "能力点" leads to AttributeUI; with no captions the window
    /// stays as it opened.
    /// </summary>
    private static void OpenDetails(GameRig rig, params string[] captions)
    {
        rig.Click("英雄");
        rig.Click(rig.Shown<HeroSlot>().First());
        foreach (var caption in captions)
            rig.Click(caption);
    }

    private static void WatchFight(GameRig rig)
    {
        rig.Click("挑战");
        // Damage dealt shows that the fight is under way, and also that battleHero is not empty
        // when MaxBy picks from it.
        rig.StepUntil(() => rig.Local.hero.battleHero.Any(hero => hero.damageDealt > 0));
        // Takes the hero with the most buffs to show, or the first of them on a tie.
        UIMgr.Show<HeroCombatAttrUI>(rig.Local.hero.battleHero.MaxBy(hero => hero.buffs.GetShowBuff().Count));
    }

    /// <summary>
    /// Returns the rig so that a caller can chain the next click or request.
    /// </summary>
    private static GameRig OpenDraw(GameRig rig)
    {
        // Two heroes from the gold pool are wished for before the window opens, so it opens with
        // the list in place.
        rig.Local.hero.SetWishList(DrawRules.Heroes.GoldPool().Take(2));
        rig.Click("英雄");
        rig.Click("召唤");
        return rig;
    }

    /// <summary>
    /// Has the server send the codes as a draw's result while the draw window is open. Zero seconds
    /// leave 1.1 until the picture, which catches ten cards turning; two seconds make it 3.1.
    /// </summary>
    private static void Reveal(GameRig rig, double seconds, params int[] codes)
    {
        OpenDraw(rig).Request(() => rig.Server.hero.TargetShowReward(codes));
        rig.Step(seconds);
    }

    /// <summary>
    /// The two heroes are those that OpenDraw puts on the wish list.
    /// </summary>
    private static void ChooseTwoHeroes(GameRig rig)
    {
        OpenDraw(rig);
        WishUI.ShowWish(DrawBanner.Heroes);
    }

    /// <summary>A saved list with an id that names no card, and a silver hero, in front of a gold one.</summary>
    private static void KeepWishesOutsideThePool(GameRig rig)
    {
        // OpenDraw is not used here, as it would set a wish list of its own.
        rig.Local.hero.SetWishList([999, 1, DrawRules.Heroes.GoldPool()[0]]);
        WishUI.ShowWish(DrawBanner.Heroes);
    }

    /// <summary>
    /// Adds a piece of the first tower on the server before its window is opened by id.
    /// </summary>
    private static void OpenTower(GameRig rig)
    {
        var tower = TowerCfg.AllTower.Values.First();
        rig.Request(() => rig.Server.tower.AddTower(tower, 1));
        UIMgr.Show<TowerInfoUI>(tower.id);
    }

    private static void OpenShop(GameRig rig)
    {
        rig.Click("更多");
        rig.Click("英雄商店");
    }

    /// <summary>
    /// The drawn formation is left pending in newFormation before the window opens, so the window
    /// starts out with a choice to show.
    /// </summary>
    private static void DrawFormation(GameRig rig)
    {
        rig.Request(() => rig.Server.formation.newFormation = rig.Server.formation.DrawFormation());
        UIMgr.Show<FormationUI>();
    }
}
