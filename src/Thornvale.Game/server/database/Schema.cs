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
    public static bool Complete(SQLiteConnection connection)
    {
        var isNew = connection.ExecuteScalar<int>("SELECT count(*) FROM sqlite_master") == 0;
        foreach (var rowType in rowTypes)
            connection.CreateTable(rowType);

        connection.Execute(
            "INSERT INTO sqlite_sequence (name, seq) SELECT 'account', ? "
                + "WHERE NOT EXISTS (SELECT 1 FROM sqlite_sequence WHERE name='account')",
            FirstUID - 1
        );
        return isNew;
    }
}
