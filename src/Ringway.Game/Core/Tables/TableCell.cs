/*
 * Builds and caches a compiled setter for a field, which the table parser then runs on the
 * non-empty cells of that column. Int, float and string fields go straight to their typed parsers;
 * the rest pass through Convert. Text that does not fit throws, and the parser turns format,
 * overflow and argument exceptions into a ContentException naming the cell.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Linq.Expressions;
using System.Reflection;

namespace Ringway.Game;

/// <summary>Turns the text of a table cell into the value of a row's field.</summary>
static class TableCell
{
    static readonly ConcurrentDictionary<FieldInfo, Action<object, string>> Setters = [];

    /// <summary>
    /// Sets a field of a row from a cell's text, as <see cref="Convert"/> reads it. A chart has tens of thousands of cells,
    /// which a setter made once for each field fills without reflection or boxing.
    /// </summary>
    public static Action<object, string> SetterOf(FieldInfo field) => Setters.GetOrAdd(field, static field =>
    {
        var (row, text) = (Expression.Parameter(typeof(object)), Expression.Parameter(typeof(string)));
        // An unsupported field type throws when a cell is set, not here, so such a column does no
        // harm while its cells are empty.
        Expression value = field.FieldType switch
        {
            var type when type == typeof(int) => Expression.Call(Method(nameof(WholeNumber)), text),
            var type when type == typeof(float) => Expression.Call(Method(nameof(Decimal)).MakeGenericMethod(type), text),
            var type when type == typeof(string) => Expression.Call(Method(nameof(Unquote)), text),
            var type => Expression.Convert(Expression.Call(Method(nameof(Convert)), text, Expression.Constant(type)), type),
        };
        var target = Expression.Field(Expression.Convert(row, field.DeclaringType!), field);
        return Expression.Lambda<Action<object, string>>(Expression.Assign(target, value), row, text).Compile();
    });
    public static object Convert(string text, Type type) => type switch
    {
        { IsEnum: true } => Enum.Parse(type, text),
        _ when type == typeof(int) => WholeNumber(text),
        _ when type == typeof(byte) => byte.Parse(text, CultureInfo.InvariantCulture),
        _ when type == typeof(float) => Decimal<float>(text),
        _ when type == typeof(double) => Decimal<double>(text),
        _ when type == typeof(string) => Unquote(text),
        _ => throw new FormatException($"A cell cannot hold a {type.Name}."),
    };

    public static string CollapseQuotes(string text) => text.Replace("\"\"", "\"");

    /// <summary>
    /// The search goes by name alone, so a second overload of a parser would make it ambiguous and
    /// throw.
    /// </summary>
    static MethodInfo Method(string name) => typeof(TableCell).GetMethod(name, BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static)!;

    // Spreadsheets like to write 5 as "5.0".
    static int WholeNumber(string text)
    {
        if (int.TryParse(text, CultureInfo.InvariantCulture, out var whole))
            return whole;

        var number = Decimal<double>(text);
        var truncated = Math.Truncate(number);
        // Comparing as float forgives a tiny excess: "5.00000001" gives 5, while "5.5" is refused.
        // The checked cast makes "3000000000" throw instead of yielding a wrong number.
        return (float)number == (float)truncated ? checked((int)truncated) : throw new FormatException($"{text} is not whole.");
    }

    static T Decimal<T>(string text) where T : INumberBase<T>
    {
        var number = T.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);
        // "NaN" parses without error, and "1e50" overflows a float to infinity; both are refused
        // here.
        return T.IsFinite(number) ? number : throw new FormatException($"{text} is not a finite number.");
    }

    static string Unquote(string text)
    {
        // Doubled quotes collapse before the outer pair is cut, so "a ""b""" becomes "a "b"" and
        // then a "b".
        text = CollapseQuotes(text);
        return text is ['"', _, .., '"'] ? text[1..^1] : text;
    }
}
