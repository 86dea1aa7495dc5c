/*
 * Loads the table once in English and once in the language under test, then compares the two row
 * by row. Load switches the shared LanguagesManager, so the tested language comes last and is the
 * current one when its own name, the log and the glyphs are checked. The English rows must outlive
 * that second load, because they drive the comparison.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Ringway.Game.Tests;

/// <summary>Checks the table that ships with the game.</summary>
public sealed class LanguageTableTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData("English", "English", "[A-Za-z]")]
    [InlineData("Portuguese", "Português", "[A-Za-z]")]
    [InlineData("Indonesian", "Bahasa Indonesia", "[A-Za-z]")]
    [InlineData("Japanese", "日本語", @"[\p{IsHiragana}\p{IsKatakana}\p{IsCJKUnifiedIdeographs}]")]
    [InlineData("ChineseSimplified", "简体中文", @"\p{IsCJKUnifiedIdeographs}")]
    [InlineData("ChineseTraditional", "繁體中文", @"\p{IsCJKUnifiedIdeographs}")]
    [InlineData("Italian", "Italiano", "[A-Za-z]")]
    [InlineData("Korean", "한국어", @"\p{IsHangulSyllables}")]
    [InlineData("Arabic", "العربية", @"\p{IsArabic}")]
    [InlineData("German", "Deutsch", "[A-Za-z]")]
    [InlineData("French", "Français", "[A-Za-z]")]
    [InlineData("Thai", "ไทย", @"\p{IsThai}")]
    public void Every_key_is_translated_with_its_placeholders_and_can_be_drawn(string language, string ownName, string script)
    {
        var english = Load("English");
        var texts = Load(language);

        var manager = LanguagesManager.Instance;
        Assert.Equal(ownName, manager.supportedListShow[manager.SupportedList.IndexOf(language)]);
        // Both loads have run by now, so an error logged for either fails the case, with its
        // message in the output.
        Assert.Empty(app.LogEntries.Where(entry => entry.Kind == LogKind.Error).Select(entry => entry.Message));
        Assert.All(english, row =>
        {
            // A key that the language lacks throws here, which Assert.All reports against its row.
            var text = texts[row.Key];
            Assert.Equal(Placeholders(row.Value), Placeholders(text));
            Assert.Empty(MissingCharacters(text));
            // Parsing throws on an unbalanced brace, so the result itself is not needed.
            CompositeFormat.Parse(text);

            // Names and words like "OK" may stand as they are; a sentence may not.
            if (row.Value.Count(' ') < 3) return;
            // One character of the script is enough, so a sentence may still hold Latin names or
            // tags.
            Assert.Matches(script, text);
            Assert.True(language == "English" || text != row.Value, "It is left in English.");
        });
    }

    static Dictionary<string, string> Load(string language)
    {
        LanguagesManager.Instance.Initialize("Languages", language);
        return LanguagesManager.Instance.GetAllItem()!;
    }

    /// <summary>
    /// Sorting lets a translation reorder its placeholders: "{1} / {0}" matches "{0} of {1}".
    /// Repeats stay in the list, so using one twice where English has it once fails.
    /// </summary>
    static IEnumerable<string> Placeholders(string text) =>
        Regex.Matches(text, @"\{\d+\}|<[^>]+>").Select(tag => tag.Value).Order();

    static IReadOnlyList<int> MissingCharacters(string text)
    {
        var layout = new TextLayout();
        layout.Set(text, new TextStyle(Font.Default, 40));
        return layout.MissingCharacters;
    }
}
