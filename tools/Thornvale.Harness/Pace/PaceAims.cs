/*
 * Turns the diary of a scripted play-through into verdicts on the game's pace. Judge runs four
 * checks at any time and adds the two about the end of the game once the diary holds Season days,
 * because before that they could fail merely for being early. The checks share no state and only
 * read the diary and the game's tables, so their order matters only to the report.
 */
using Thornvale.Game;

namespace Thornvale.Harness;

/// <summary>What the game's pace should be like, judged from the scripted player's diary.</summary>
public static class PaceAims
{
    /// <summary>The days in which the last scene is to be entered and the last main quest handed in.</summary>
    public const int Season = 120;

    private const int OpeningStages = 8;
    private const int TenDraw = 10;
    private const int MaxDaysWithoutStage = 3;
    private const int MaxDaysOnQuest = 7;

    /// <summary>The aims that the days played so far can decide.</summary>
    public static IEnumerable<Verdict> Judge(Diary diary)
    {
        // Needs a diary with at least one day, as NoStandstill takes a minimum over the days.
        Verdict[] early = [Opening(diary), FirstDefeat(diary), NoStandstill(diary), NoDeadEnd(diary)];
        return diary.Days.Count < Season ? early : [.. early, LastScene(diary), LastQuest(diary)];
    }

    private static Verdict Opening(Diary diary)
    {
        var (stages, heroes, draws, worn) = diary.Opening;
        return new(
            "a rush in the first ten minutes",
            stages >= OpeningStages && heroes > 1 && draws >= TenDraw && worn > 0,
            $"{stages} stages, {heroes} heroes in the lineup, {draws} draws, {worn} pieces worn"
        );
    }

    private static Verdict FirstDefeat(Diary diary)
    {
        const string Aim = "a defeat on day 1, overcome by upgrading";
        // All three records must exist: any defeat, a stage lost twice, and a later win there.
        if (diary is not { FirstDefeat: { } first, FirstWall: { } wall, Breakthrough: { } past })
            return new(
                Aim,
                false,
                $"no stage was lost twice and then won; first defeat: {diary.FirstDefeat}"
            );
        // A win at unchanged power does not count: lost at 1000 and won at 1000 fails, won at 1001
        // on day 1 passes.
        return new(
            Aim,
            diary.DayOf(past.Time) == 1 && past.Power > wall.Power,
            $"first at {first.Stage} after {first.Time.TotalMinutes:F0} min; {wall.Stage} lost twice at power {wall.Power}, "
                + $"won {(past.Time - wall.Time).TotalMinutes:F0} min later at {past.Power}"
        );
    }

    private static Verdict NoStandstill(Diary diary)
    {
        var (run, longest) = (0, 0);
        // A day with a new stage resets the run. New stages of 2, 0, 0, 1, 0 give runs of 0, 1, 2,
        // 0, 1, so the longest is 2.
        foreach (var day in diary.Days)
            longest = Math.Max(longest, run = day.NewStages > 0 ? 0 : run + 1);
        return new(
            $"never more than {MaxDaysWithoutStage} days without a new stage",
            longest <= MaxDaysWithoutStage,
            $"at most {longest}; the leanest day brought {diary.Days.Min(day => day.NewStages)}"
        );
    }

    private static Verdict NoDeadEnd(Diary diary)
    {
        // The quest in hand has waited until now.
        var ends = diary.QuestTimes.Append(diary.Elapsed).Take(QuestCfg.Get.Count).ToList();
        // Each quest's wait is its end minus the end before it. With quests done at days 1 and 3
        // and day 9 now, the waits are 1, 2 and 6. Once all quests are done, Take has dropped the
        // present moment. The row found also indexes QuestCfg.Get, so the diary must list quests
        // in table order.
        var (row, wait) = ends.Zip(ends.Prepend(TimeSpan.Zero), (end, start) => end - start)
            .Index()
            .MaxBy(quest => quest.Item);
        var slowest = QuestCfg.Get[row];
        return new(
            $"no main quest takes more than {MaxDaysOnQuest} days",
            wait.TotalDays <= MaxDaysOnQuest,
            $"the slowest, {slowest.id} ({slowest.type} {slowest.requirement}), took {wait.TotalDays:F1}"
        );
    }

    /// <summary>
    /// A scene never entered has no time and fails. The day is compared too, since the diary may
    /// run past Season.
    /// </summary>
    private static Verdict LastScene(Diary diary) =>
        new(
            $"the last scene within {Season} days",
            diary.SceneTimes.TryGetValue(SceneCfg.AllScene.Count - 1, out var time)
                && diary.DayOf(time) <= Season,
            $"scenes entered on days {string.Join(", ", diary.SceneTimes.Values.Select(diary.DayOf))}"
        );

    private static Verdict LastQuest(Diary diary) =>
        new(
            "every main quest can be done",
            diary.QuestTimes.Count == QuestCfg.Get.Count,
            $"{diary.QuestTimes.Count} of {QuestCfg.Get.Count}, the latest on day {diary.DayOf(diary.QuestTimes.LastOrDefault())}"
        );
}
