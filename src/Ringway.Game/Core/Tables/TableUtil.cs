using System.Globalization;

namespace Ringway.Game;

/// <summary>Splits the lists that a table cell holds, joined by "|".</summary>
public static class TableUtil
{
    /// <summary>The list's integers, with 0 for an entry that is none.</summary>
    public static int[] IntArray(string text) =>
        Array.ConvertAll(StringArray(text), entry => int.TryParse(entry, CultureInfo.InvariantCulture, out var n) ? n : 0);

    public static string[] StringArray(string text) => text.Split('|');

    /// <summary>The amount at a place of the list; past its end, more than anybody can pay.</summary>
    public static int AmountAt(string text, int index) =>
        IntArray(text) is var amounts && (uint)index < amounts.Length ? amounts[index] : int.MaxValue;
}
