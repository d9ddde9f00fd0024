namespace Thornvale.Game;

/// <summary>The pieces gathered of a hero, weapon, tower or collection, against those that its next step takes.</summary>
public sealed class PieceBar : Row
{
    private readonly Image imgPiece = new Image().Square(40);
    private readonly Label textPieceAmount = new("", Theme.Outlined);
    private readonly Bar imgPieceBar = new(Theme.Blue, height: 28);

    public PieceBar()
    {
        imgPieceBar.Add(textPieceAmount);
        Add(imgPiece);
        Add(imgPieceBar.Grow());
    }

    public void SetData(Picture piece, int owned, int needed)
    {
        imgPiece.Picture = piece;
        imgPieceBar.Fill = (float)owned / needed;
        imgPieceBar.Color = owned >= needed ? Theme.Green : Theme.Blue;
        textPieceAmount.Text = $"{owned}/{needed}";
    }
}
