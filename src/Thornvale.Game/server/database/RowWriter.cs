using SQLite;
using SQLitePCL;

namespace Thornvale.Game;

/// <summary>
/// One table's prepared insert, with typed getters for its columns. The library's own insert reflects on
/// and boxes every value, which is most of what a bulk save would cost.
/// </summary>
internal sealed class RowWriter<TRow> : IDisposable
{
    private readonly SQLiteConnection connection;
    private readonly sqlite3_stmt insert;
    private readonly Action<TRow>[] binders;

    public RowWriter(SQLiteConnection connection)
    {
        this.connection = connection;
        var table = connection.GetMapping<TRow>();
        var names = string.Join(',', table.Columns.Select(column => $"\"{column.Name}\""));
        var places = string.Join(',', table.Columns.Select(_ => '?'));
        insert = SQLite3.Prepare2(
            connection.Handle,
            $"INSERT OR REPLACE INTO {table.TableName} ({names}) VALUES ({places})"
        );
        binders = [.. table.Columns.Select((column, index) => Binder(column, place: index + 1))];
    }

    /// <summary>Stores the row, over the one with the same primary key if the table has such a key.</summary>
    public void Write(TRow row)
    {
        foreach (var bind in binders)
            bind(row);

        var result = SQLite3.Step(insert);
        var fault = result == SQLite3.Result.Done ? null : SQLite3.GetErrmsg(connection.Handle);
        SQLite3.Reset(insert);
        if (fault is not null)
            throw SQLiteException.New(result, fault);
    }

    public void Dispose() => insert.Dispose();

    private Action<TRow> Binder(TableMapping.Column column, int place)
    {
        var getter = typeof(TRow).GetProperty(column.PropertyName)!.GetMethod!;
        return getter.CreateDelegate(typeof(Func<,>).MakeGenericType(typeof(TRow), getter.ReturnType)) switch
        {
            Func<TRow, int> number => row => raw.sqlite3_bind_int(insert, place, number(row)),
            Func<TRow, long> number => row => raw.sqlite3_bind_int64(insert, place, number(row)),
            Func<TRow, bool> flag => row => raw.sqlite3_bind_int(insert, place, flag(row) ? 1 : 0),
            Func<TRow, string?> text => row => BindText(place, text(row)),
            _ => throw new NotSupportedException($"{column.Name} is no integer, flag or text."),
        };
    }

    private void BindText(int place, string? text)
    {
        if (text is null)
            raw.sqlite3_bind_null(insert, place);
        else
            raw.sqlite3_bind_text(insert, place, text);
    }
}
