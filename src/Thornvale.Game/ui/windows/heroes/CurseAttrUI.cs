namespace Thornvale.Game;

/// <summary>The curse of a high level.</summary>
[UI(UIType.Window)]
public sealed class CurseAttrUI : WindowUI
{
    protected override Node Template() => new();
}
