namespace Thornvale.Game;

/// <summary>Dismantles equipment.</summary>
[UI(UIType.Window)]
public sealed class DisassembleUI : WindowUI
{
    protected override Node Template() => new();
}
