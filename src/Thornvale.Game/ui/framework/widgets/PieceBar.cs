namespace Thornvale.Game;

/// <summary>The pieces gathered of a hero, weapon, tower or collection, against those that its next step takes.</summary>
public sealed class PieceBar : Row
{
    private readonly Image imgPiece = new Image().Square(46);
    private readonly Label textPiece = new("", Theme.Quiet, Fit.Start);
    private readonly Label textPieceAmount = new("", Theme.Outlined);
    private readonly Bar imgPieceBar = new(Theme.Blue, height: 26);

    public PieceBar()
    {
        imgPieceBar.Add(textPieceAmount);
        Add(imgPiece);
        Add(new Column(gap: 2, Fit.Center) { textPiece, imgPieceBar }.Grow());
    }

    /// <param name="name">Of the thing that these are pieces of.</param>
    public void SetData(string name, HeroRarity rarity, int owned, int needed)
    {
        textPiece.Text = $"{name}碎片";
        imgPiece.Picture = RarityCfg.HeroRarityToPiece[rarity];
        imgPieceBar.Fill = (float)owned / needed;
        imgPieceBar.Color = owned >= needed ? Theme.Green : Theme.Blue;
        textPieceAmount.Text = $"{owned}/{needed}";
    }
}
