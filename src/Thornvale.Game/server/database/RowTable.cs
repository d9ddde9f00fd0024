using SQLite;
using SQLitePCL;

namespace Thornvale.Game;

/// <summary>
/// One table's prepared statements, with typed accessors for its columns. The library prepares each query
/// anew and reflects on every value, which is most of what a login or a bulk save would cost.
/// </summary>
internal sealed class RowTable<TRow> : IDisposable
    where TRow : new()
{
    private readonly SQLiteConnection connection;
    private readonly string name;
    private readonly string columnNames;
    private readonly RowColumn<TRow>[] columns;
    private sqlite3_stmt? insert;
    private sqlite3_stmt? select;
    private sqlite3_stmt? delete;

    public RowTable(SQLiteConnection connection)
    {
        var table = connection.GetMapping<TRow>();
        (this.connection, name) = (connection, table.TableName);
        columnNames = string.Join(',', table.Columns.Select(column => $"\"{column.Name}\""));
        columns = [.. table.Columns.Select(RowColumn<TRow>.Of)];
    }

    private string Places => string.Join(',', columns.Select(_ => '?'));

    /// <summary>Stores the row, over the one with the same primary key if the table has such a key.</summary>
    public void Write(TRow row)
    {
        insert ??= Prepare($"INSERT OR REPLACE INTO {name} ({columnNames}) VALUES ({Places})");
        foreach (var column in columns)
            column.Bind(insert, row);
        Step(insert);
    }

    /// <summary>A player's rows, in the order they were written.</summary>
    public List<TRow> Read(int uid)
    {
        select ??= Prepare($"SELECT {columnNames} FROM {name} WHERE UID=?");
        raw.sqlite3_bind_int(select, 1, uid);
        List<TRow> rows = [];
        while (Step(select))
        {
            var row = new TRow();
            foreach (var column in columns)
                column.Fill(select, row);
            rows.Add(row);
        }
        return rows;
    }

    public void Delete(int uid)
    {
        delete ??= Prepare($"DELETE FROM {name} WHERE UID=?");
        raw.sqlite3_bind_int(delete, 1, uid);
        Step(delete);
    }

    public void Dispose()
    {
        insert?.Dispose();
        select?.Dispose();
        delete?.Dispose();
    }

    private sqlite3_stmt Prepare(string sql) => SQLite3.Prepare2(connection.Handle, sql);

    /// <summary>Whether the statement has reached a row. If not, it is ready to be used again.</summary>
    private bool Step(sqlite3_stmt statement)
    {
        var result = SQLite3.Step(statement);
        if (result == SQLite3.Result.Row)
            return true;

        var fault = result == SQLite3.Result.Done ? null : SQLite3.GetErrmsg(connection.Handle);
        SQLite3.Reset(statement);
        return fault is null ? false : throw SQLiteException.New(result, fault);
    }
}
