namespace Thornvale.Game;

/// <summary>The parameters by which a fighter's attack cycle drives the animation of its body or weapon.</summary>
public sealed class FigureAnimator : Animator
{
    public const string Rest = "";
    public const string Skill = "Skill";
    public const string Strike = "Strike";
    public const string Fall = "Fall";

    /// <summary>Switched off, the figure just stands there.</summary>
    public bool Enabled { get; set; } = true;

    public bool Attack { get; set; }

    public float LookX { get; set; }

    public float LookY { get; set; } = -1;

    public void Look(Vector2 direction) => (LookX, LookY) = (direction.X, direction.Y);
}
