/*
 * Puts a text follower and a font size follower on labels, copies them from a template and
 * switches the language under them. The constructor starts each test in English, and Choose saves
 * a language before loading it, since InitLanguage reads the saved one. The labels are read
 * straight after a switch, without a frame between.
 */
namespace Ringway.Game.Tests;

public sealed class LanguageFollowerTests : IDisposable
{
    readonly TestApp app = new(options => options with { ResourceAssemblies = [typeof(FontManager).Assembly] });

    public LanguageFollowerTests() => Choose("English");

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_label_follows_the_language_until_it_is_destroyed()
    {
        var template = new SceneObject("hits", CanvasRect.Sized(300, 80))
            .With(new Label { Font = Font.Medium }, new LocalizationText { key = "hits", isHideSpecail = true });
        var shown = Template.Copy(template);
        var label = shown.Require<Label>();
        Assert.Equal(" hits", label.Text);

        Choose("Thai");
        Assert.Equal((" ฮิต", "th"), (label.Text, label.Font.Language));

        Choose("German");
        shown.Require<LocalizationText>().ChangeKey("play");
        // Font.Medium is the authored font, so German must undo the Thai variant instead of
        // keeping it.
        Assert.Equal(("Spielen", Font.Medium), (label.Text, label.Font));

        shown.Require<LocalizationText>().DestroyNow();
        Choose("French");
        Assert.Equal("Spielen", label.Text);
    }

    [Theory]
    [InlineData("Japanese", 40, "ja")]
    [InlineData("Korean", 60, "ko")]
    [InlineData("German", 60, "")]
    public void A_language_gets_its_own_font_and_size_if_it_has_them(string language, float size, string tag)
    {
        // The copy is made under Japanese, so the other cases must also undo its size. Korean is
        // the second target but the list holds one size, so the authored 60 stands.
        Choose("Japanese");
        var sizes = new LocalizationFont
        {
            targetLanguage = [SystemLanguage.Japanese, SystemLanguage.Korean],
            languageFontSize = [40],
        };
        var template = new SceneObject("title", CanvasRect.Sized(300, 80)).With(new Label { FontSize = 60 }, sizes);
        var label = Template.Copy(template).Require<Label>();

        Choose(language);

        Assert.Equal((size, tag), (label.FontSize, label.Font.Language));
    }

    static void Choose(string language)
    {
        DataManager.Language = language;
        LanguagesManager.Instance.InitLanguage();
    }
}
