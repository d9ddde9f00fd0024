namespace Thornvale.Game;

/// <summary>The main screen's chests.</summary>
[UI(UIType.Main)]
public sealed class ChestUI : BaseUI
{
    public void CloseChest() { }

    protected override Node Template() => new();
}
