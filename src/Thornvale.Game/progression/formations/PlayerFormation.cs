namespace Thornvale.Game;

/// <summary>The formations of the lineup's slots.</summary>
public sealed partial class PlayerFormation : PlayerComponent
{
    public void InitFormation() { }
}
