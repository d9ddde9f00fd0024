namespace Thornvale.Game;

/// <summary>The gold ring around the chosen cell.</summary>
public sealed class SelectionRing : Node
{
    protected override void Paint(Canvas canvas)
    {
        // The dark gap inside the ring sets it off from a golden frame.
        canvas.Stroke(Area.Inset(1), Theme.Outline, width: 8, radius: 14);
        canvas.Stroke(Area.Inset(-1), Theme.Gold, width: 4, radius: 16);
    }
}
