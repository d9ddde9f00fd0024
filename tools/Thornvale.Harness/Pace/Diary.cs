using Thornvale.Game;

namespace Thornvale.Harness;

/// <summary>What the scripted player has achieved, and how long after its first login.</summary>
public sealed class Diary
{
    public static readonly TimeSpan OpeningLength = TimeSpan.FromMinutes(10);

    private readonly List<DayRecord> days = [];
    private readonly List<TimeSpan> questTimes = [];
    private readonly Dictionary<int, TimeSpan> sceneTimes = [];
    private (Stage Stage, long Power)? lastDefeat;
    private (int HeroLevel, int Stars, long Power) lineup;
    private int newStages;
    private int defeats;

    public DateTime Start { get; } = Clock.Now;

    public TimeSpan Elapsed => Clock.Now - Start;

    public IReadOnlyList<DayRecord> Days => days;

    /// <summary>When each main quest was handed in.</summary>
    public IReadOnlyList<TimeSpan> QuestTimes => questTimes;

    /// <summary>By scene, when its first stage was cleared.</summary>
    public IReadOnlyDictionary<int, TimeSpan> SceneTimes => sceneTimes;

    /// <summary>What the first ten minutes brought.</summary>
    public (int Stages, int Heroes, int Draws, int WornPieces) Opening { get; private set; }

    public (Stage Stage, TimeSpan Time)? FirstDefeat { get; private set; }

    /// <summary>The first stage that was lost twice running by the same lineup, which luck does not explain.</summary>
    public (Stage Stage, TimeSpan Time, long Power)? FirstWall { get; private set; }

    /// <summary>When <see cref="FirstWall"/> was cleared, and with what.</summary>
    public (TimeSpan Time, long Power)? Breakthrough { get; private set; }

    /// <summary>The day, counted from 1, into which a time falls.</summary>
    public int DayOf(TimeSpan time) => (Start + time - Start.Date).Days + 1;

    internal void NoteAttempt(Stage stage, bool won, Player player)
    {
        var power = PowerOf(player);
        if (won)
        {
            newStages++;
            sceneTimes.TryAdd(stage.Scene, Elapsed);
            if (stage == FirstWall?.Stage)
                Breakthrough = (Elapsed, power);
        }
        else
        {
            defeats++;
            FirstDefeat ??= (stage, Elapsed);
            if (lastDefeat == (stage, power))
                FirstWall ??= (stage, Elapsed, power);
            lastDefeat = (stage, power);
        }
        NoteProgress(player);
    }

    internal void NoteProgress(Player player)
    {
        while (questTimes.Count < player.quest.currentId)
            questTimes.Add(Elapsed);
        if (Elapsed <= OpeningLength)
            Opening = (
                player.sceneLevel.Sum(),
                player.hero.battleHero.Count,
                player.hero.cardAll,
                player.quest.Progress(QuestType.穿戴装备)
            );
    }

    /// <summary>Before logging out, which takes the lineup off the field.</summary>
    internal void NoteLineup(Player player)
    {
        var heroes = player.hero.battleHero;
        lineup = (
            (int)heroes.Average(hero => hero.level),
            (int)heroes.Average(hero => hero.star),
            PowerOf(player)
        );
    }

    internal DayRecord CloseDay(Player player, TimeSpan played)
    {
        days.Add(
            new(
                days.Count + 1,
                played,
                player.level.current,
                lineup.HeroLevel,
                lineup.Stars,
                lineup.Power,
                [.. player.sceneLevel.Take(SceneCfg.AllScene.Count)],
                newStages,
                defeats,
                questTimes.Count
            )
        );
        newStages = defeats = 0;
        return days[^1];
    }

    /// <summary>The lineup's attack, defence and a tenth of its health: gear trades them at that rate.</summary>
    private static long PowerOf(Player player) =>
        player.hero.battleHero.Sum(hero =>
            hero.combat.attack + hero.combat.defense + hero.combat.maxHealth / 10
        );
}
