namespace Thornvale.Game;

/// <summary>A hero's stars, what each of them grants, and the pieces towards the next.</summary>
public sealed class HeroStarUpPanel : HeroPanel
{
    private readonly StarList textStarToolTip = new();
    private readonly StarUpPanel stars;

    /// <summary>A redraw for the same hero and star leaves the list where the player scrolled it.</summary>
    private (int Hero, int Star) scrolledFor;

    public HeroStarUpPanel() => stars = Add(new StarUpPanel(RosterRules.Heroes, textStarToolTip).Grow());

    public override void SetData(Hero hero)
    {
        stars.SetData(
            hero.entityName,
            hero.rarity,
            hero.star,
            hero.data.piece,
            PlayerHero.pieceConsume(hero.star)
        );
        stars.btnStarUp.SetListener(() => heroes.ClientStarUp(hero.id));
        textStarToolTip.SetData(hero.starBonus, reached: hero.star);
        if (scrolledFor != (hero.id, hero.star))
            textStarToolTip.ScrollTo(hero.star);
        scrolledFor = (hero.id, hero.star);
    }
}
