namespace Thornvale.Game;

/// <summary>What is dismantled and refilled without asking.</summary>
[UI(UIType.Window)]
public sealed class AutoSettingUI : WindowUI
{
    public static void InitAuto() { }

    protected override Node Template() => new();
}
