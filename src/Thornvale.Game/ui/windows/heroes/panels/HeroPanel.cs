namespace Thornvale.Game;

/// <summary>One tab of <see cref="HeroInfoUI"/>.</summary>
public abstract class HeroPanel() : Column(gap: 10)
{
    protected static PlayerHero heroes => Player.localPlayer.hero;

    /// <summary>Fills the panel from the template of an owned hero, and points its buttons at that hero.</summary>
    public abstract void SetData(Hero hero);
}
