using System.Globalization;

namespace Ringway.Game;

/// <summary>Turns the text of a table cell into the value of a row's field.</summary>
static class TableCell
{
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

    // Spreadsheets like to write 5 as "5.0".
    static int WholeNumber(string text)
    {
        if (int.TryParse(text, CultureInfo.InvariantCulture, out var whole))
            return whole;

        var number = Decimal<double>(text);
        var truncated = Math.Truncate(number);
        return (float)number == (float)truncated ? checked((int)truncated) : throw new FormatException($"{text} is not whole.");
    }

    static T Decimal<T>(string text) where T : INumberBase<T>
    {
        var number = T.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);
        return T.IsFinite(number) ? number : throw new FormatException($"{text} is not a finite number.");
    }

    static string Unquote(string text)
    {
        text = CollapseQuotes(text);
        return text is ['"', _, .., '"'] ? text[1..^1] : text;
    }
}
