namespace Thornvale.Game;

/// <summary>
/// The times that a file holds of the present it was written in: loads, energy marks, saves, idle starts,
/// mission starts and the dummy's day. Times that lie ahead by design, such as a mission's end or an advert's
/// pause, are none of them.
/// </summary>
internal static class StoredPresent
{
    /// <summary>How far the clock may read behind a file before a start is refused.</summary>
    public static readonly TimeSpan MostBehind = TimeSpan.FromHours(1);

    /// <summary>What an unreadable text does not match, so that it counts as no time.</summary>
    private const string DateShape =
        "[0-9][0-9][0-9][0-9]-[0-9][0-9]-[0-9][0-9] [0-9][0-9]:[0-9][0-9]:[0-9][0-9]";

    private static readonly (string Table, string Column)[] texts =
    [
        ("player_data", "lastLoad"),
        ("player_data", "lastSave"),
        ("player_data", "lastReward"),
        ("player_data", "lastEnergy"),
        ("trainingDummy", "lastRefresh"),
    ];

    /// <summary>
    /// Begins the server's present no earlier than the file's, refusing a clock that reads far earlier unless
    /// it is trusted, in which case the file's later times are brought back to it. Runs in the start's
    /// transaction, so a refusal leaves the file as it was.
    /// </summary>
    /// <exception cref="ClockBehindException">The clock reads more than <see cref="MostBehind"/> earlier than the file.</exception>
    public static void Take(DatabaseFile file, bool trustsClock)
    {
        var present = Clock.Present;
        if (Latest(file) is not { } latest || latest <= present)
            return;

        var (clock, held, gap) = (
            present.DateTimeToString(),
            latest.DateTimeToString(),
            Describe(latest - present)
        );
        if (trustsClock)
        {
            BringBack(file, present);
            Log.Warning(
                $"The clock is trusted: the file's times up to {held} ({gap} ahead of it) now count as {clock}."
            );
        }
        else if (latest - present > MostBehind)
            throw new ClockBehindException(
                present,
                latest,
                $"The clock reads {clock}, {gap} earlier than the latest time in the database, {held}. Set the "
                    + "clock right and start again; or, if the clock is right and the file's times ran ahead, start "
                    + "with --trust-clock."
            );
        else
        {
            Clock.HoldUntil(latest);
            Log.Warning(
                $"The clock reads {clock}, {gap} earlier than the latest time in the database. The game's time "
                    + $"stays at {held} until the clock passes it."
            );
        }
    }

    /// <summary>
    /// The latest of the file's presents; none for a file that holds none. A time of the hour that the clock
    /// repeats when summer time ends reads as the earlier of its two instants: it was a present when it was
    /// written, whichever it was, so it is no sign that a right clock is behind.
    /// </summary>
    public static DateTimeOffset? Latest(DatabaseFile file)
    {
        var shown = texts
            .Select(place =>
                file.Connection.ExecuteScalar<string?>(
                    $"SELECT max({place.Column}) FROM {place.Table} WHERE {place.Column} GLOB ?",
                    DateShape
                )
            )
            .Select(text =>
                TimeHelper.TryParseInstant(text, out var time, earlier: true) ? time : (DateTimeOffset?)null
            )
            .Max();
        var missions = file.Query<DispatchRow>("SELECT * FROM player_dispatch")
            .SelectMany(row => row.Slots)
            .Where(slot => slot.isStart)
            .Select(slot => (DateTimeOffset?)DateTimeOffset.FromUnixTimeSeconds(slot.endTime - slot.time))
            .Max();
        return missions > shown || shown is null ? missions : shown;
    }

    /// <summary>Makes every present of the file that is later than the one given that present.</summary>
    private static void BringBack(DatabaseFile file, DateTimeOffset present)
    {
        var text = present.DateTimeToString();
        foreach (var (table, column) in texts)
            file.Connection.Execute(
                $"UPDATE {table} SET {column} = ? WHERE {column} GLOB ? AND {column} > ?",
                text,
                DateShape,
                text
            );

        // A mission keeps its length: it ends at most that long after now.
        var now = present.ToUnixTimestamp();
        foreach (var row in file.Query<DispatchRow>("SELECT * FROM player_dispatch"))
        {
            var slots = row.Slots;
            if (!slots.Any(slot => slot.isStart && slot.endTime - slot.time > now))
                continue;
            file.Put(
                new DispatchRow
                {
                    UID = row.UID,
                    dispatchCount = row.dispatchCount,
                    pointCount = row.pointCount,
                    refreshCount = row.refreshCount,
                    Slots = slots
                        .Select(slot =>
                            slot.isStart && slot.endTime - slot.time > now
                                ? slot with
                                {
                                    endTime = now + slot.time,
                                }
                                : slot
                        )
                        .ToList(),
                }
            );
        }
    }

    /// <summary>A gap in the largest units that say it, for the operator.</summary>
    private static string Describe(TimeSpan gap) =>
        gap.TotalDays >= 1 ? $"{(int)gap.TotalDays} d {gap.Hours} h"
        : gap.TotalHours >= 1 ? $"{(int)gap.TotalHours} h {gap.Minutes} min"
        : $"{gap.Minutes} min {gap.Seconds} s";
}

/// <summary>A start refused because the clock reads far earlier than the database's times.</summary>
public sealed class ClockBehindException(DateTimeOffset reading, DateTimeOffset latest, string message)
    : StartupException(message)
{
    /// <summary>What the clock read.</summary>
    public DateTimeOffset Reading { get; } = reading;

    /// <summary>The latest time in the database.</summary>
    public DateTimeOffset Latest { get; } = latest;
}
