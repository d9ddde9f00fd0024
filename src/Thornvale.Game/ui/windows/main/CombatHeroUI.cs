namespace Thornvale.Game;

/// <summary>The lineup during a fight.</summary>
[UI(UIType.Main)]
public sealed class CombatHeroUI : BaseUI
{
    public void RefreshMap() { }

    protected override Node Template() => new();
}
