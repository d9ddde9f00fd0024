namespace Thornvale.Game;

/// <summary>The profiteer's trade.</summary>
[UI(UIType.Window)]
public sealed class ProfiteerUI : WindowUI
{
    protected override Node Template() => new();
}
