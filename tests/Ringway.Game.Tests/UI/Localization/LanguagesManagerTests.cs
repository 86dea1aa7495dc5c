/*
 * Feeds LanguagesManager a small table with deliberate faults and reads the outcome through
 * UILocalization. The constructor writes the table into the app's folder before a test loads it,
 * either by name with Initialize or through the saved language with InitLanguage. Further tests
 * cover the order of change notifications and the choice of fonts by FontManager.
 */
namespace Ringway.Game.Tests;

public sealed class LanguagesManagerTests : IDisposable
{
    /// <summary>
    /// The constructor turns each bar into a tab, so no cell may contain a bar. In this raw string
    /// \n is a backslash and a letter, which loading must turn into a line break.
    /// </summary>
    const string Table = """
        A small table
        Key|German|English|Arabic
        own_name|Deutsch|English|العربية
        lines|eins\nzwei|one\ntwo|واحد\nاثنان
        left|noch {0}|{0} left|بقي {٠}
        short_row|kurz|short
        |ohne|without|بدون
        left|doppelt|twice|مرتين
        braces|{oh {0}|{0} of {1}|}
        """;

    readonly TestApp app = new();

    public LanguagesManagerTests() => app.Folder.Write("resources/Tables/Languages.txt", Table.Replace('|', '\t'));

    static LanguagesManager Manager => LanguagesManager.Instance;

    public void Dispose() => app.Dispose();

    /// <summary>
    /// A missing key is shown with spaces for underscores. Text that cannot be formatted stays as
    /// written: German has an unbalanced brace, and English wants two arguments but gets one.
    /// Swedish has no column, so English is shown while the saved choice stays Swedish.
    /// </summary>
    [Theory]
    [InlineData("German", "lines", "eins\nzwei")]
    [InlineData("German", "own_name", "Deutsch")]
    [InlineData("German", "left", "noch 1.5")]
    [InlineData("German", "not_ready", "not ready")]
    [InlineData("German", "braces", "{oh {0}")]
    [InlineData("English", "braces", "{0} of {1}")]
    [InlineData("Arabic", "left", "بقي 1.5")]
    [InlineData("Swedish", "left", "1.5 left")]
    public void A_key_is_shown_in_the_saved_language(string language, string key, string expected)
    {
        DataManager.Language = language;
        Assert.Equal(key, UILocalization.Name(key));

        Manager.InitLanguage();

        Assert.Equal(expected, UILocalization.Name(key, 1.5f));
        Assert.Equal(language, DataManager.Language);
    }

    [Fact]
    public void Faulty_rows_are_logged_and_the_rest_loads()
    {
        Manager.Initialize("Languages", "English");

        // The row with an empty key is dropped, and of the two "left" rows the first one counts.
        Assert.Equal(["own_name", "lines", "left", "braces"], Manager.GetAllItem()!.Keys);
        Assert.True(app.HasLogged("\"short_row\" has too few cells"));
        Assert.True(app.HasLogged("\"left\" more than once"));
    }

    [Fact]
    public void Without_a_table_the_keys_are_shown()
    {
        Manager.Initialize("Nothing", "English");

        Assert.Equal("own name", UILocalization.Name("own_name"));
        Assert.Empty(Manager.SupportedList);
    }

    [Fact]
    public void The_message_follows_the_handlers_and_only_when_there_are_some()
    {
        List<string> heard = [];
        MessageBus.AddListener(EMessageType.LanguagleChangeUI, _ => heard.Add("message"), atOnce: true);
        Manager.InitLanguage();
        Assert.Empty(heard);

        // The handlers read the text language and a translated name, so both must already be
        // switched when they run.
        Manager.OnLanguageChange += () => heard.Add(TextLayout.Language);
        Manager.OnLanguageChange += () => heard.Add(UILocalization.Name("own_name"));
        Manager.Initialize("Languages", "Arabic");

        Assert.Equal(["ar", "العربية", "message"], heard);
    }

    [Fact]
    public void A_language_gets_the_font_of_its_first_group_or_else_the_default()
    {
        var fonts = new FontManager(Font.Bold,
        [
            new(SystemLanguage.Japanese, [Font.Regular, null, null, Font.ExtraBold]),
            new(SystemLanguage.Japanese, [Font.Medium, Font.Medium, Font.Medium, Font.Medium]),
        ]);

        // Style 1 has a null entry and gets the default, Bold. Styles 7 and -1 lie outside the
        // four entries and get the last, ExtraBold.
        int[] styles = [0, 1, 7, -1];
        Assert.Equal(
            [Font.Regular, Font.Bold, Font.ExtraBold, Font.ExtraBold],
            styles.Select(style => fonts.GetLocalFont(SystemLanguage.Japanese, style)));
        Assert.Same(Font.Bold, fonts.GetLocalFont(SystemLanguage.German, 0));
    }
}
