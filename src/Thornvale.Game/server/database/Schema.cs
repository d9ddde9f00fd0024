using SQLite;

namespace Thornvale.Game;

/// <summary>The database's tables, each made from its row class.</summary>
internal static class Schema
{
    /// <summary>Smaller numbers are left to mails, so that a redeem code can name either.</summary>
    public const int FirstUID = 1_000_000;

    private static readonly Type[] rowTypes =
    [
        typeof(AccountRow),
        typeof(PlayerRow),
        typeof(WeaponRow),
        typeof(HeroRow),
        typeof(EquipmentRow),
        typeof(InventoryRow),
        typeof(SceneRow),
        typeof(DailyQuestRow),
        typeof(PurchaseRow),
        typeof(CollectionRow),
        typeof(DispatchRow),
        typeof(RingRow),
        typeof(PetRow),
        typeof(BuildingRow),
        typeof(ShopRow),
        typeof(FormationRow),
        typeof(GemRow),
        typeof(TowerRow),
        typeof(MailboxRow),
        typeof(MailRow),
        typeof(NoticeRow),
        typeof(CouponRow),
        typeof(MarketRow),
        typeof(TrainingDummyRow),
    ];

    /// <summary>Adds the tables, columns and indexes that the file lacks, and says whether it had none.</summary>
    /// <exception cref="SQLiteException">
    /// The file holds only tables that are not the game's, or a table that cannot gain a column it lacks.
    /// </exception>
    public static bool Complete(SQLiteConnection connection)
    {
        var tables = connection.QueryScalars<string>("SELECT name FROM sqlite_master WHERE type='table'");
        var isNew = tables.Count == 0;
        if (!isNew && !rowTypes.Any(rowType => tables.Contains(connection.GetMapping(rowType).TableName)))
            throw SQLiteException.New(SQLite3.Result.Error, "it belongs to another program");

        foreach (var rowType in rowTypes)
            Make(connection, connection.GetMapping(rowType));

        connection.Execute(
            "INSERT INTO sqlite_sequence (name, seq) SELECT 'account', ? "
                + "WHERE NOT EXISTS (SELECT 1 FROM sqlite_sequence WHERE name='account')",
            FirstUID - 1
        );
        return isNew;
    }

    /// <exception cref="SQLiteException">Names the table, and the column that it cannot gain.</exception>
    private static void Make(SQLiteConnection connection, TableMapping table)
    {
        try
        {
            connection.CreateTable(table.MappedType);
        }
        catch (SQLiteException fault) when (fault.Result == SQLite3.Result.Error)
        {
            // The library adds what is missing in the columns' order, so the first still missing was refused.
            var present = connection.QueryScalars<string>(
                "SELECT name FROM pragma_table_info(?)",
                table.TableName
            );
            var column = table
                .Columns.Select(column => column.Name)
                .FirstOrDefault(name => !present.Contains(name, StringComparer.OrdinalIgnoreCase));
            var what = column is null
                ? $"table {table.TableName}"
                : $"table {table.TableName} lacks the column {column} and cannot gain it";
            throw SQLiteException.New(fault.Result, $"{what}: {fault.Message}");
        }
    }
}
