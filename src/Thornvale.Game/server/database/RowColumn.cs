/*
 * Pairs, for each mapped column, a delegate that binds a property's value to a statement with one
 * that reads a result column back into it. The public Of picks the SQLite calls by the property's
 * type, and the private one joins them to the row's accessors. RowTable runs Bind before it steps
 * an insert and Fill on each selected row, so its SQL must name the columns in mapping order.
 */
using System.Reflection;
using SQLite;
using SQLitePCL;

namespace Thornvale.Game;

/// <summary>Carries one property of a row class into a statement, and out of one. NULL is read as 0, false or no text.</summary>
internal sealed record RowColumn<TRow>(Action<sqlite3_stmt, TRow> Bind, Action<sqlite3_stmt, TRow> Fill)
{
    /// <param name="index">The column's place in the statement, counted from 0. Parameters count from 1.</param>
    public static RowColumn<TRow> Of(TableMapping.Column column, int index)
    {
        // The column at index 2 is read at 2 but bound at 3.
        var (property, place) = (column.PropertyInfo, index + 1);
        // A nullable number such as int? has the type code Object, so it ends in the exception,
        // thrown while RowTable is being constructed.
        return Type.GetTypeCode(property.PropertyType) switch
        {
            TypeCode.Int32 => Of(
                property,
                (statement, number) => raw.sqlite3_bind_int(statement, place, number),
                statement => raw.sqlite3_column_int(statement, index)
            ),
            TypeCode.Int64 => Of(
                property,
                (statement, number) => raw.sqlite3_bind_int64(statement, place, number),
                statement => raw.sqlite3_column_int64(statement, index)
            ),
            TypeCode.Boolean => Of(
                property,
                (statement, flag) => raw.sqlite3_bind_int(statement, place, flag ? 1 : 0),
                statement => raw.sqlite3_column_int(statement, index) == 1
            ),
            TypeCode.String => Of<string?>(
                property,
                (statement, text) =>
                    _ = text is null
                        ? raw.sqlite3_bind_null(statement, place)
                        : raw.sqlite3_bind_text(statement, place, text),
                statement => raw.sqlite3_column_text(statement, index).utf8_to_string()
            ),
            _ => throw new NotSupportedException($"{column.Name} is no integer, flag or text."),
        };
    }

    private static RowColumn<TRow> Of<T>(
        PropertyInfo property,
        Action<sqlite3_stmt, T> bind,
        Func<sqlite3_stmt, T> read
    )
    {
        // Both accessors must exist, since the ! checks nothing at run time; an init accessor
        // counts as a setter.
        var get = property.GetMethod!.CreateDelegate<Func<TRow, T>>();
        var set = property.SetMethod!.CreateDelegate<Action<TRow, T>>();
        return new(
            (statement, row) => bind(statement, get(row)),
            (statement, row) => set(row, read(statement))
        );
    }
}
