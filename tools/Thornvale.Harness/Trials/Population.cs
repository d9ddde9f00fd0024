using System.Reflection;
using SQLite;
using Thornvale.Game;

namespace Thornvale.Harness;

/// <summary>Stocks the data folder of a <see cref="GameRig"/> with players, before a server is started on it.</summary>
public static class Population
{
    /// <summary>The row classes of the tables that hold a player.</summary>
    public static IReadOnlyList<Type> RowTypes { get; } =
    [
        .. typeof(PlayerRow)
            .Assembly.GetTypes()
            .Where(type => type.GetCustomAttribute<TableAttribute>()?.Name.StartsWith("player_") == true),
    ];

    /// <summary>Stores <see cref="Veteran"/>s and returns their clients. The first is the administrator.</summary>
    public static List<BareClient> OfVeterans(int count)
    {
        List<BareClient> clients = [.. Enumerable.Range(1, count).Select(n => new BareClient($"老兵{n}"))];
        using var database = Database.Connect(Path.Combine(Resources.Root, "starter.sql"));
        var uids = clients.ConvertAll(client => StoreVeteran(database, client.Request));
        File.WriteAllText(
            Path.Combine(Application.DataFolder, GameSettings.FileName),
            $"{nameof(GameSettings.administratorUID)}: {uids[0]}"
        );
        return clients;
    }

    /// <summary>An operator's connection to the database, beside the server's.</summary>
    public static SQLiteConnection OpenFile() =>
        new(Path.Combine(Application.DataFolder, Database.FileName))
        {
            BusyTimeout = TimeSpan.FromMinutes(1),
        };

    private static int StoreVeteran(Database database, AuthRequestMessage login)
    {
        var account = database.TryLogin(login.TapOpenid, login.TapUnionid, login.TapName, out _);
        var player = database.PlayerLoad(account?.UID ?? 0)
            ?? throw new InvalidOperationException($"{login.TapName} could not be stored.");
        Veteran.Fill(player);
        database.PlayerSave(player, online: false);
        return player.UID;
    }
}
