namespace Thornvale.Game;

/// <summary>The daily quests' reward tiers, one bit each.</summary>
[Flags]
public enum DailyQuestRewardFlag
{
    none = 0,
    reward1 = 1,
    reward2 = 2,
    reward3 = 4,
    reward4 = 8,
    reward5 = 16,
}
