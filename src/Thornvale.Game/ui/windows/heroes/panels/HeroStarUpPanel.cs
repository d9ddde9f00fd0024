namespace Thornvale.Game;

/// <summary>A hero's stars, what each of them grants, and the pieces towards the next.</summary>
public sealed class HeroStarUpPanel : HeroPanel
{
    private readonly Label textStarCurrent = new("", Theme.Title);
    private readonly Image arrow = new("ui/ArrowRight", 24);
    private readonly Label textStarNext = new("", Theme.Title);
    private readonly Label textStarToolTip = Paragraph(style: Theme.Body with { Size = 15 })
        .At(Anchor.AcrossTop);
    private readonly Label textPiece = new("", Theme.Quiet, Fit.Start);
    private readonly PieceBar pieces = new();
    private readonly Button btnStarUp = new("升星", Theme.Primary);

    public HeroStarUpPanel()
    {
        Add(new Row(gap: 14) { textStarCurrent, arrow, textStarNext });
        Add(textStarToolTip.InWell().Grow());
        Add(new Row(gap: 12) { textPiece, pieces.Grow(), btnStarUp });
    }

    public override void SetData(Hero hero)
    {
        textStarCurrent.Text = MyUtils.TextStar(hero.star);
        textStarNext.Text = MyUtils.TextStar(hero.star + 1);
        arrow.Active = textStarNext.Active = hero.star < Const.HeroMaxStarLevel;
        textStarToolTip.Text = hero.starBonus.ToolTip().TrimEnd();
        textPiece.Text = $"{hero.entityName}碎片";
        var (owned, needed) = (hero.data.piece, PlayerHero.pieceConsume(hero.star));
        pieces.SetData(RarityCfg.HeroRarityToPiece[hero.rarity], owned, needed);
        // A request that is short of pieces gets no message, so the button itself has to say no.
        btnStarUp.Interactable = owned >= needed || hero.star >= Const.HeroMaxStarLevel;
        btnStarUp.SetListener(() => heroes.ClientStarUp(hero.id));
    }
}
