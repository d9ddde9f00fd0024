namespace Thornvale.Game;

/// <summary>The mailbox.</summary>
[UI(UIType.Window)]
public sealed class MailUI : WindowUI
{
    protected override Node Template() => new();
}
