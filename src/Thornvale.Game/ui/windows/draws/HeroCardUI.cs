namespace Thornvale.Game;

/// <summary>Draws heroes and weapons.</summary>
[UI(UIType.Window)]
public sealed class HeroCardUI : WindowUI
{
    public void ShowReward(IReadOnlyList<int> cardList) { }

    protected override Node Template() => new();
}
