namespace Thornvale.Game;

/// <summary>An owned hero in the list: portrait, career, element, level, stars, and swords while in the lineup.</summary>
public sealed class HeroSlot : Button
{
    private const float Size = 90;
    private const float MarkSize = 24;

    private readonly Image background = new();
    private readonly Image heroIcon = new Image().Square(74);
    private readonly Image careerIcon = new Image().Square(MarkSize);
    private readonly Image elementIcon = new Image().Square(MarkSize);
    private readonly Image imgBattle = new("ui/Swords", 30);
    private readonly Label textName = new("", Theme.OutlinedSmall);
    private readonly Label textLevel = new("", Theme.Small);
    private readonly Label textStar = new("", Theme.OutlinedSmall);

    public HeroSlot() =>
        Add(
            new Column(gap: 0)
            {
                new Node
                {
                    background,
                    heroIcon,
                    new Column(gap: 0) { careerIcon, elementIcon }.At(Anchor.TopLeft, -1, -1),
                    imgBattle.On(Theme.Badge with { Radius = 15 }).Padded(4).At(Anchor.TopRight, 2, -2),
                    textStar.At(Anchor.Bottom, 0, -2),
                }.Square(Size),
                new Row(gap: 4) { textName, textLevel },
            }
        );

    public void SetData(Hero hero)
    {
        background.Picture = RarityCfg.HeroRarityToSprite(hero.rarity);
        heroIcon.Picture = hero.icon;
        careerIcon.Picture = CareerCfg.Get[hero.career].Icon;
        elementIcon.Picture = ElementCfg.Get[hero.combat.element].Icon;
        imgBattle.Active = Player.localPlayer.hero.battleHeroId.Contains(hero.id);
        textName.Text = hero.entityName;
        textLevel.Text = $"Lv{hero.level}";
        textStar.Text = MyUtils.TextStar(hero.star);
    }
}
