namespace Thornvale.Game;

/// <summary>The lord of the current scene.</summary>
[UI(UIType.Window)]
public sealed class BossUI : WindowUI
{
    public int selectLevel { get; set; }

    public static void ChangeScene() { }

    protected override Node Template() => new();
}
