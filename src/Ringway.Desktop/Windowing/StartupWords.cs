using Ringway.Game;

namespace Ringway.Desktop;

/// <summary>
/// The game's own words for what it says before it runs, in the language of the player's system, read straight from its
/// language table: the player's saved choice lies in a data folder that may be the very thing that cannot be used.
/// </summary>
static class StartupWords
{
    static readonly Lazy<(Dictionary<string, string> Texts, Font Font)?> Table = new(Read);

    /// <summary>The font that draws the words in their language's letter forms.</summary>
    public static Font Font => Table.Value?.Font ?? Font.Default;

    /// <summary>The text of a key with its placeholders filled, or the English one where the table cannot be read.</summary>
    /// <param name="names">Paths and such, which read from left to right in every language.</param>
    public static string Of(string key, string english, params string[] names) =>
        Table.Value?.Texts.GetValueOrDefault(key) is { } text
            ? string.Format(text, [.. names.Select(name => Font.Language == "ar" ? $"\u200E{name}\u200E" : name)])
            : english;

    static (Dictionary<string, string>, Font)? Read()
    {
        try
        {
            var path = Path.Combine(DesktopGame.ContentFolder, "resources", "Tables", "Languages.txt");
            return LanguagesManager.BeforeStart(File.ReadAllText(path), DesktopDevice.Describe().Language);
        }
        catch (Exception error) when (
            error.IsFileFault() || error is ContentException or InvalidOperationException or FormatException)
        {
            // A table with a fault would log it, and there is no log yet: the words stay English.
            return null;
        }
    }
}
