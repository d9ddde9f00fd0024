/*
 * Holds the training dummy's state under an id that the writer must choose, since the key is not
 * auto-incremented; rankJson and lastRefresh are text and may be null.
 */
using SQLite;

namespace Thornvale.Game;

/// <summary>The server's one training-dummy record.</summary>
[Table("trainingDummy")]
public sealed class TrainingDummyRow
{
    [PrimaryKey]
    public int id { get; set; }
    public int dailyBuff { get; set; }
    public long allDamage { get; set; }
    public int expBouns { get; set; }
    public int dailyCount { get; set; }
    public string? rankJson { get; set; }
    public string? lastRefresh { get; set; }
}
