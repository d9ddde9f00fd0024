/*
 * Draws an owned hero as a compact tile. The constructor builds the layers once, and SetData only
 * swaps pictures and texts, so one tile can serve different heroes in turn. It binds no click of
 * its own: HeroUI sets the listener after filling the tile.
 */
namespace Thornvale.Game;

/// <summary>An owned hero in the list: portrait, career, element, level, stars, and a mark while in the lineup.</summary>
public sealed class HeroSlot : Button
{
    private const float Size = 76;
    private const float MarkSize = 20;

    /// <summary>
    /// Derived from the theme's badge and shared by all tiles, as it holds nothing about a hero.
    /// </summary>
    private static readonly Box battleMark = Theme.Badge with { Fill = Theme.DeepGreen, BorderWidth = 1.5f };

    private readonly Image background = new();
    private readonly Image heroIcon = new Image().Square(64);
    private readonly Image careerIcon = new Image().Square(MarkSize);
    private readonly Image elementIcon = new Image().Square(MarkSize);
    private readonly Label imgBattle = new("出战", Theme.Tiny with { Color = Color.White, Bold = true });
    private readonly Label textName = new("", Theme.OutlinedTiny);
    private readonly Label textLevel = new("", Theme.Tiny);
    private readonly Label textStar = new("", Theme.Tiny);

    public HeroSlot() =>
        Add(
            new Column(gap: 0)
            {
                new Node
                {
                    // Comes first in the node so that the portrait, icons and labels lie over the
                    // rarity picture.
                    background,
                    heroIcon.At(Anchor.Center, 0, -4),
                    new Column(gap: 0) { careerIcon, elementIcon }.At(Anchor.TopLeft, -1, -1),
                    imgBattle.On(battleMark).Padded(5, 0).At(Anchor.TopRight, 2, -2),
                    textStar.On(Theme.Glass).Padded(3, 0).At(Anchor.Bottom, 0, 1),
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
        // Lineup membership is looked up by id at each call, so a tile shows a lineup change only
        // after its next SetData.
        imgBattle.Active = Player.localPlayer.hero.battleHeroId.Contains(hero.id);
        textName.Text = hero.entityName;
        textLevel.Text = $"Lv{hero.level}";
        textStar.Text = MyUtils.TextStar(hero.star);
    }
}
