namespace Thornvale.Game;

/// <summary>The daily quests and their boxes.</summary>
[UI(UIType.Window)]
public sealed class DailyQuestUI : WindowUI
{
    protected override Node Template() => new();
}
