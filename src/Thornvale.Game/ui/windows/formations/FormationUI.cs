namespace Thornvale.Game;

/// <summary>The formations of the lineup.</summary>
[UI(UIType.Window)]
public sealed class FormationUI : WindowUI
{
    protected override Node Template() => new();
}
