namespace Thornvale.Game;

/// <summary>The sign-in rewards.</summary>
[UI(UIType.Window)]
public sealed class WeekSignInUI : WindowUI
{
    public int selectDay { get; set; }

    protected override Node Template() => new();
}
