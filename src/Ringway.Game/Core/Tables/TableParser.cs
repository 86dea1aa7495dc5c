using System.Reflection;

namespace Ringway.Game;

/// <summary>
/// Reads the tab-separated tables: a line of captions, a line of field names, and then a row to a line.
/// A column fills the row class's public field of exactly its name.
/// </summary>
public static class TableParser
{
    const int HeaderLines = 2;
    const BindingFlags RowFields = BindingFlags.Public | BindingFlags.Instance;
    const string TableFault = "表格文件行数错误：";

    /// <summary>The rows of a configuration table; none if it has no line beyond its header.</summary>
    /// <exception cref="ContentException">The table is missing, or a cell does not fit its field.</exception>
    public static T[]? Parse<T>(string name) where T : class, new()
    {
        var text = TextAssetManager.Instance.Load(name);
        GameLog.Debug("{0} Text Asset ", name);
        try
        {
            return ParseRows<T>(text ?? throw new ContentException("it is missing."), name);
        }
        catch (ContentException fault)
        {
            throw Failure(name, fault.Message);
        }
    }

    /// <summary>The rows of a table in memory; none if it has no line beyond its header.</summary>
    /// <exception cref="ContentException">A cell does not fit its field.</exception>
    public static T[]? ParseValue<T>(string? text) where T : class, new()
    {
        if (!string.IsNullOrEmpty(text))
            return ParseRows<T>(text, name: text);

        Log.Error("数据为空");
        return null;
    }

    /// <summary>A built-in table as texts by [column, row]. Row 0 holds the field names; empty cells take no place.</summary>
    /// <exception cref="ContentException">A line has too many cells.</exception>
    public static string?[,]? ParseTable(string name)
    {
        if (Resources.ReadText($"{Const.ResTables}/{name}") is not { } text)
        {
            Log.Error("无法加载表格文件：" + name);
            return null;
        }

        return ParseGrid(text, name);
    }

    /// <summary>The same, of a table's text.</summary>
    /// <exception cref="ContentException">A line has too many cells.</exception>
    public static string?[,]? ParseGrid(string text, string name)
    {
        if (SplitLines(text, name) is not { } lines)
            return null;

        var matrix = new string?[ParseLine(lines[1]).Length + 1, lines.Length];
        for (var row = 0; row < lines.Length - 1; row++)
        {
            var cells = ParseLine(lines[row + 1]);
            if (cells.Length > matrix.GetLength(0))
                throw Failure(name, $"row {row + HeaderLines} has more cells than the table has columns.");

            for (var column = 0; column < cells.Length; column++)
                matrix[column, row] = TableCell.CollapseQuotes(cells[column]);
        }

        return matrix;
    }

    /// <summary>Whether a text is a table of such rows at all. Any other text would parse too, into rows of nothing.</summary>
    public static bool HasColumnOf<T>(string? text) =>
        Utils.Lines(text ?? "") is [_, var header, ..]
        && ParseLine(header).Any(column => typeof(T).GetField(column) is not null);

    public static string[] ParseLine(string line) => line.Split('\t', StringSplitOptions.RemoveEmptyEntries);

    static string[]? SplitLines(string text, string name)
    {
        var lines = Utils.Lines(text);
        if (lines.Length > HeaderLines)
            return lines;

        Log.Error("表格文件行数错误，【1】属性名称【2】变量名称【3-...】值：" + name);
        return null;
    }

    static T[]? ParseRows<T>(string text, string name) where T : class, new()
    {
        if (SplitLines(text, name) is not { } lines)
            return null;

        var fields = Array.ConvertAll(ParseLine(lines[1]), column => typeof(T).GetField(column, RowFields));
        var setters = Array.ConvertAll(fields, field => field is null ? null : TableCell.SetterOf(field));
        var rows = new T[lines.Length - HeaderLines];
        for (var i = 0; i < rows.Length; i++)
            rows[i] = ParseRow<T>(lines[i + HeaderLines], i + HeaderLines + 1, fields, setters);

        return rows;
    }

    static T ParseRow<T>(string line, int rowNumber, FieldInfo?[] fields, Action<object, string>?[] setters)
        where T : class, new()
    {
        var row = new T();
        var cells = line.Split('\t');
        for (var i = 0; i < Math.Min(cells.Length, fields.Length); i++)
        {
            if (setters[i] is { } set && cells[i].Length > 0)
                ParseCell(row, set, cells[i], fields[i]!, rowNumber, i + 1);
        }

        return row;
    }

    static void ParseCell(object target, Action<object, string> set, string cell, FieldInfo field, int row, int column)
    {
        try
        {
            set(target, cell);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException or ArgumentException)
        {
            var message = $"ParseError: Row={row} Column={column} Name={field.Name} Want={field.FieldType.Name} Get={cell}";
            Log.Exception(exception);
            Log.Error(message);
            throw new ContentException(message);
        }
    }

    static ContentException Failure(string name, string reason)
    {
        Log.Error(TableFault + name);
        return new ContentException($"The table \"{name}\" cannot be read: {reason}");
    }
}
