namespace Thornvale.Game;

/// <summary>The pets, and hatching.</summary>
[UI(UIType.Window)]
public sealed class PetUI : WindowUI
{
    public bool isAuto { get; set; }

    public Toggle autoToggleRarity { get; } = new();

    public Toggle autoToggleScore { get; } = new();

    protected override Node Template() => new();
}
