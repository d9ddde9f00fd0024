namespace Thornvale.Game;

/// <summary>One of today's quests.</summary>
/// <param name="index">Its row in the table of daily quests.</param>
/// <param name="startProgress">The value of its counter when the day began.</param>
/// <param name="isGet">Whether it is done and its activity points are taken.</param>
public readonly record struct DailyQuestData(int index, int startProgress, bool isGet)
{
    public DailyQuest quest => DailyQuestCfg.Get[index];
}
