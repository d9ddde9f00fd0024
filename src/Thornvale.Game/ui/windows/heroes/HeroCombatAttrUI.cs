namespace Thornvale.Game;

/// <summary>A fighting hero's attributes.</summary>
[UI(UIType.Window)]
public sealed class HeroCombatAttrUI : WindowUI
{
    protected override Node Template() => new();
}
