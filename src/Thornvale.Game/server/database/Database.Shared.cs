using System.Text.Encodings.Web;
using System.Text.Json;

namespace Thornvale.Game;

// What all players share: the market's pools and the training dummy's record.
public sealed partial class Database
{
    private const int TrainingDummyId = 0;

    /// <summary>Leaves Chinese names readable for the operator.</summary>
    private static readonly JsonSerializerOptions rankFormat = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public void LoadServerMarket(MarketMgr market)
    {
        foreach (var row in writer.Run(file => file.Query<MarketRow>("SELECT * FROM market")))
            market.marketData[row.id] = new MarketData(row.id, row.itemX, row.itemY);
        Log.Info("LoadServerMarket");
    }

    /// <summary>Stores the pools, in the caller's transaction.</summary>
    internal static void SaveServerMarket(DatabaseFile file, IEnumerable<MarketData> pools)
    {
        foreach (var pool in pools)
            file.Put(
                new MarketRow
                {
                    id = pool.id,
                    itemX = pool.itemX,
                    itemY = pool.itemY,
                }
            );
    }

    public void LoadTrainingDummy(TrainingDummyMgr dummy)
    {
        var row = writer.Run(file =>
            file.Find<TrainingDummyRow>("SELECT * FROM trainingDummy WHERE id=?", TrainingDummyId)
        ) ?? new();
        dummy.data = new(
            ReadRanking(row.rankJson),
            row.dailyBuff,
            row.allDamage,
            row.expBouns,
            row.dailyCount
        );
        dummy.lastRefresh = DateOf(row.lastRefresh) ?? Clock.Present;
        Log.Info("LoadTrainingDummy");
    }

    /// <summary>Stores the record on this thread, while the writer waits.</summary>
    public void SaveTrainingDummy(TrainingDummyRecord record) => SaveTrainingDummy(file, record);

    /// <summary>Stores the record, in the caller's transaction.</summary>
    internal static void SaveTrainingDummy(DatabaseFile file, TrainingDummyRecord record)
    {
        var data = record.data;
        file.Put(
            new TrainingDummyRow
            {
                id = TrainingDummyId,
                dailyBuff = data.dailyBuff,
                allDamage = data.allDamage,
                expBouns = data.expBouns,
                dailyCount = data.dailyCount,
                rankJson = JsonSerializer.Serialize(data.damageRankList, rankFormat),
                lastRefresh = record.lastRefresh.DateTimeToString(),
            }
        );
    }

    private static List<TrainingDummyRankData> ReadRanking(string? json)
    {
        if (json.IsNullOrEmpty())
            return [];
        try
        {
            var entries = JsonSerializer.Deserialize<List<TrainingDummyRankData>>(json) ?? [];
            return entries.ConvertAll(entry => entry with { Name = PlayerName.Clean(entry.Name) });
        }
        catch (JsonException fault)
        {
            Log.Warning($"The stored ranking is unreadable and starts empty: {fault.Message}");
            return [];
        }
    }
}
