namespace Thornvale.Game;

/// <summary>The numbers that a hero starts a fight with, and its way into and out of the lineup.</summary>
public sealed class HeroAttrPanel : HeroPanel
{
    private readonly AttrSheet attrContent = new();
    private readonly Button btnBattle = new("", Theme.Primary);

    public HeroAttrPanel()
    {
        Add(attrContent.InWell().Grow());
        Add(new Row { btnBattle.Sized(200) });
    }

    public override void SetData(Hero hero)
    {
        attrContent.SetData(hero.combat);
        var fielded = heroes.battleHeroId.Contains(hero.id);
        (btnBattle.Caption, btnBattle.Style) = fielded ? ("下阵", Theme.Plain) : ("上阵", Theme.Primary);
        btnBattle.SetListener(() =>
        {
            heroes.BattleOrUnBattle(hero.id);
            UIMgr.Close<HeroInfoUI>();
        });
    }
}
