using System.Globalization;

namespace Ringway.Game;

/// <summary>What was typed into the console, and the ways of matching it.</summary>
readonly record struct CommandText(string Text)
{
    public static bool TryNumber<T>(string text, out T number) where T : struct, INumber<T> =>
        T.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out number) && T.IsFinite(number);

    public bool Is(string word) => word != "" && Text == word;

    public bool Has(string word) => Text.Contains(word, StringComparison.Ordinal);

    public string Without(string word) => Text.Replace(word, "", StringComparison.Ordinal);

    /// <exception cref="FormatException">The word is there, but the rest is no such number.</exception>
    public bool Has<T>(string word, out T number) where T : struct, INumber<T>
    {
        number = default;
        if (!Has(word))
            return false;

        number = Number<T>(word);
        return true;
    }

    /// <summary>The number that is left once the word is taken out.</summary>
    /// <exception cref="FormatException">What is left is no such number.</exception>
    public T Number<T>(string word) where T : struct, INumber<T> =>
        TryNumber(Without(word), out T number) ? number : throw new FormatException($"\"{Text}\" needs a number.");
}
