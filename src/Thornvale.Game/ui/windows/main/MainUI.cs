namespace Thornvale.Game;

/// <summary>The main screen.</summary>
[UI(UIType.Base)]
public sealed class MainUI : BaseUI
{
    public const int AdventureTab = 0;
    public const int HeroesTab = 1;
    public const int ChestsTab = 2;
    public const int TerritoryTab = 3;

    public void ShowTab(int index) { }

    public void RefreshEnergy() { }

    public void RefreshExp() { }

    public void ShowLevelUpUI() { }

    protected override Node Template() => new();
}
