namespace Thornvale.Game;

/// <summary>A bar of how far the monsters' level has come within its run of five.</summary>
[UI(UIType.Main)]
public sealed class LevelProgressUI : BaseUI
{
    private const int RunLength = 5;

    private readonly Bar levelBar = new(Theme.Gold, 16);

    public override void Refresh() =>
        levelBar.Fill = (player.monsterLevel % RunLength - 1f) / (RunLength - 1);

    protected override Node Template() =>
        new Row(gap: 4) { new Image("ui/Sword", 26), levelBar.Grow(), new Image("ui/Skull", 26) }
            .On(Theme.Glass)
            .Padded(8, 4)
            .Sized(width: 220)
            .At(Anchor.Top, y: 98);
}
