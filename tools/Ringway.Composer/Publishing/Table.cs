/*
 * Builds a whole table as one string, with two heading lines taken from the columns and then a
 * line for each row.
 */
using System.Globalization;

namespace Ringway.Composer;

/// <summary>Writes the game's tab-separated tables: captions, field names, then a row a line.</summary>
public static class Table
{
    public static string Write<T>(IEnumerable<T> rows, params (string Caption, string Field, Func<T, object> Cell)[] columns)
    {
        IEnumerable<string>[] lines =
        [
            columns.Select(column => column.Caption),
            columns.Select(column => column.Field),
            .. rows.Select(row => columns.Select(column => Format(column.Cell(row)))),
        ];
        return string.Concat(lines.Select(cells => string.Join('\t', cells) + '\n'));
    }

    /// <summary>
    /// The invariant culture keeps a decimal point under any locale. Fractions round to two places
    /// at most: 12.346 gives 12.35, and 3.0 gives 3.
    /// </summary>
    static string Format(object cell) =>
        string.Format(CultureInfo.InvariantCulture, cell is float or double ? "{0:0.##}" : "{0}", cell);
}
