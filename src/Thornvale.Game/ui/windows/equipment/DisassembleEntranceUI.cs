namespace Thornvale.Game;

/// <summary>The four kinds of dismantling.</summary>
[UI(UIType.Window)]
public sealed class DisassembleEntranceUI : WindowUI
{
    protected override Node Template() => new();
}
