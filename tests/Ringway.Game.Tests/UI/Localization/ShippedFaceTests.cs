namespace Ringway.Game.Tests;

/// <summary>Checks the list of the faces that a release ships against what the game draws.</summary>
public sealed class ShippedFaceTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    // This machine has more fonts than a release: a face missing from the list would be found here and nowhere else.
    [Fact]
    public void Every_language_is_drawn_in_the_shipped_faces_and_its_own_chinese_forms()
    {
        var languages = LanguagesManager.Instance;
        languages.Initialize("Languages", "English");
        Assert.All(languages.SupportedList.ToList(), language =>
        {
            languages.Initialize("Languages", language);
            var font = FontManager.GetFont(Enum.Parse<SystemLanguage>(language), FontType.Normal);
            var tag = font.Language == "" ? TextLayout.Language : font.Language;
            string[] allowed = [.. ShippedFace.Companions.Select(face => face.Family), ShippedFace.HanFaceOf(tag).Family];

            var drawnIn = Families(string.Join('\n', languages.GetAllItem()!.Values), font);

            Assert.Subset(allowed.ToHashSet(), drawnIn);
        });
    }

    [Fact]
    public void Each_face_draws_its_sample_in_its_language_with_the_house_face_asked_first()
    {
        Assert.Equal(Font.HouseFamily, ShippedFace.Companions.First().Family);
        Assert.All(ShippedFace.All, face =>
        {
            TextLayout.Language = face.Language == ShippedFace.EveryLanguage ? "en" : face.Language;
            Assert.Contains(face.Family, Families(face.Sample, Font.Default));
        });
    }

    static HashSet<string> Families(string text, Font font)
    {
        var layout = new TextLayout();
        layout.Set(text, new TextStyle(font, 40));
        layout.Arrange(Vector2.Zero);
        return [.. layout.Glyphs.ToArray().Select(glyph => glyph.Family)];
    }
}
