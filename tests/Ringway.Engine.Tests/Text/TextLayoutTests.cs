/*
 * Lays out text in many scripts and checks fitting, line breaks, glyph order, font choice, tags
 * and caret positions. Lay does the common work: it sets text and style on a new TextLayout,
 * arranges it in a box and returns it for inspection. Expected widths are measured from other
 * layouts instead of written as numbers, so they follow the fonts. The TestApp field must exist
 * before anything is laid out, and TextLayout.Language is set before the layout it should affect.
 */
using CsCheck;

namespace Ringway.Engine.Tests;

public sealed class TextLayoutTests : IDisposable
{
    static readonly TextStyle Caption = new(Font.Bold, 40);
    static readonly TextStyle Paragraph = Caption with { Fit = TextFit.Wrap, Align = TextAlign.TopLeft };

    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_long_caption_shrinks_to_its_least_size_before_it_wraps()
    {
        const string Text = "Complete the level to unlock";
        var full = Lay(Text, Caption).PreferredWidth;

        // At 0.76 of the full width, 40 * 0.76 = 30.4 gives size 30 on one line. At half the width
        // one line would need size 20, so the text wraps at 26 instead. In a box only 30 high two
        // lines cannot fit, so it shrinks on to 20.
        Assert.Equal((40, 1), Fitted(full, 200));
        Assert.Equal((30, 1), Fitted(full * 0.76f, 200));
        Assert.Equal((26, 2), Fitted(full * 0.5f, 200));
        Assert.Equal((20, 1), Fitted(full * 0.51f, 30));

        (float, int) Fitted(float width, float height)
        {
            var layout = Lay(Text, Caption, width, height);
            return (layout.FontSize, layout.LineCount);
        }
    }

    [Fact]
    public void No_text_leaves_its_box_or_breaks_the_caret()
    {
        // The pieces include half a surrogate pair, a combining mark, direction and joining marks,
        // and tags that may be left open or closed without an opening. Joined at random they give
        // malformed text as well as ordinary text.
        string[] pieces = ["word ", "Einstellungen", "歌曲。", "العربية ", "(", ")", "+20", "\n", "เล่นต่อ", "é", "\u0301",
            "\ud83c", "🎵", "\t", "<color=red>", "</color>", "<quad size=50/>", "<", "\u200f", "\u200d"];
        var texts = Gen.Int[0, pieces.Length - 1].Select(index => pieces[index]).Array[0, 12];
        Gen.Select(texts, Gen.Float[80, 600], Gen.Float[80, 300]).Sample((parts, width, height) =>
        {
            app.Application.MakeCurrent();
            var text = string.Concat(parts);
            var layout = Lay(text, Caption, width, height);

            Assert.InRange(layout.Bounds.Width, 0, width + 0.1f);
            // The height may exceed the box by a quarter of the font size.
            Assert.InRange(layout.Bounds.Height, 0, height + layout.FontSize / 4 + 0.1f);
            // The loop includes text.Length, the caret position behind the last character. Its
            // horizontal slack grows with the number of pieces and is zero for an empty text.
            for (var index = 0; index <= text.Length; index++)
                Assert.InRange(layout.CaretAt(index).X, -0.1f, width + layout.FontSize * parts.Length);
        }, iter: 2000, threads: 1);
    }

    [Theory]
    [InlineData("one two three", "one two", "one two|three")]
    [InlineData("one\n\ntwo", "one two three", "one|two")]
    [InlineData("今日歌曲已送达", "今日歌曲", "今日歌曲|已送达")]
    [InlineData("今日歌曲。送达", "今日歌曲", "今日歌|曲。送达")]
    [InlineData("오늘의 곡이 도착", "오늘의 곡이 도", "오늘의 곡이|도착")]
    [InlineData("กุญแจเพิ่ม", "กุญแจเพ", "กุญแจ|เพิ่ม")]
    public void Lines_break_where_the_script_allows(string text, string widthOf, string expected)
    {
        // The box is exactly as wide as the sample in widthOf. In "今日歌曲。送达" four characters fit,
        // but the full stop may not start a line, so 曲 moves down with it. In the Korean case 도
        // would fit, yet the word 도착 moves whole.
        var layout = Lay(text, Paragraph, Lay(widthOf, Paragraph).PreferredWidth);

        // Characters whose carets share a Y belong to one line. Trimming and dropping empty groups
        // removes line feeds, so "one\n\ntwo" is compared as "one|two".
        var lines = Enumerable.Range(0, text.Length).GroupBy(index => layout.CaretAt(index).Y, index => text[index]);
        Assert.Equal(expected, string.Join('|', lines.Select(line => string.Concat(line).Trim()).Where(line => line != "")));
    }

    [Theory]
    [InlineData("en", "ابج", "جبا")]
    [InlineData("en", "ابج 120 دو", "ود120جبا")]
    [InlineData("en", "ابج +20 81% 1:05", "1:0581%+20جبا")]
    [InlineData("en", "ابج Night Owl 2 دو", "ودNightOwl2جبا")]
    [InlineData("en", "Go ابج دو!", "Goودجبا!")]
    [InlineData("ar", "Go ابج دو!", "!ودجباGo")]
    [InlineData("ar", "Go on!", "Goon!")]
    [InlineData("ar", "ابج Go (on)", "Go(on)جبا")]
    public void Mixed_directions_are_seen_in_their_own_order(string language, string text, string leftToRight)
    {
        TextLayout.Language = language;

        var glyphs = Lay(text, Caption).Glyphs.ToArray();

        // Glyphs come in visual order, and CharIndex leads each back to its character; Distinct
        // covers a character drawn with several glyphs. Spaces do not appear in the expected
        // strings. For "ابج 120 دو" the words run right to left while the digits stay as 120.
        Assert.Equal(leftToRight, string.Concat(glyphs.Select(glyph => glyph.CharIndex).Distinct().Select(index => text[index])));
    }

    [Fact]
    public void Arabic_letters_take_their_joined_forms()
    {
        var joined = Lay("ععع", Caption).Glyphs.ToArray().Select(glyph => glyph.Id);

        // Three equal letters in a row take the initial, medial and final forms; the letter on its
        // own adds the isolated form, making four glyph ids.
        Assert.Equal(4, joined.Append(Lay("ع", Caption).Glyphs[0].Id).Distinct().Count());
    }

    [Fact]
    public void Each_language_gets_its_own_form_of_a_shared_character()
    {
        string[] languages = ["ja", "zh-Hans", "zh-Hant"];

        // The query is lazy, but Distinct().Count() runs through it once, and each glyph id is
        // taken before the next language is set.
        var forms = languages.Select(language =>
        {
            TextLayout.Language = language;
            return Lay("骨", Caption).Glyphs[0].Id;
        });

        Assert.Equal(3, forms.Distinct().Count());
    }

    [Fact]
    public void A_missing_font_is_logged_and_a_character_that_no_font_has_is_reported()
    {
        var layout = Lay("aก\U0010FFF0", new TextStyle(Font.Get("No Such Family", FontWeight.Bold), 40));

        // The unknown family falls back to the house font for "a", and the Thai letter to a Thai
        // font. U+10FFF0 is a private-use code point, reported as one number though it takes two
        // chars in the string.
        Assert.Equal([Font.HouseFamily, "Noto Sans Thai"], layout.Glyphs[..2].ToArray().Select(glyph => glyph.Family));
        Assert.Equal([0x10FFF0], layout.MissingCharacters);
        Assert.True(app.HasLogged("No Such Family"));
    }

    [Fact]
    public void Tags_colour_letters_and_keep_room_for_pictures()
    {
        const string Text = "a<color=#FF000080>b<color=cyan>c</color>d</color><quad size=30 width=90 height=30/>e";

        var layout = Lay(Text, Caption);

        Color? red = new Color(1, 0, 0, 128 / 255f);
        // Closing the inner tag returns to the outer colour, so "d" is red again; hex 80 is 128,
        // an alpha of 128/255. The quad yields a placeholder and no glyph, leaving five glyphs for
        // a to e.
        Assert.Equal([null, red, new Color(0, 1, 1), red, null], layout.Glyphs.ToArray().Select(glyph => glyph.Color));
        var room = Assert.Single(layout.Placeholders.ToArray());
        Assert.Equal((Text.IndexOf("<quad"), new Vector2(90, 30)), (room.CharIndex, room.Bounds.Size));
        // The letter after the picture starts at the placeholder's right edge, so the room is
        // really kept.
        Assert.Equal(room.Bounds.Max.X, layout.Glyphs[^1].Origin.X, tolerance: 0.01);
    }

    [Theory]
    [InlineData("<color=red>a</color>", false)]
    [InlineData("a</color><3<b><color=nope>", true)]
    public void What_is_no_tag_is_shown_as_typed(string text, bool richText)
    {
        var glyphs = Lay(text, Caption with { RichText = richText }).Glyphs.ToArray();

        Assert.Equal(text.Count('<'), glyphs.Count(glyph => text[glyph.CharIndex] == '<'));
    }

    [Theory]
    [InlineData("office hours ", 1)]
    [InlineData("سلام", -1)]
    public void The_caret_steps_through_a_text_and_a_click_finds_it_again(string text, int direction)
    {
        var layout = Lay(text, Caption with { Fit = TextFit.Overflow, Align = TextAlign.Left }, 50, 80);

        for (var index = 0; index <= text.Length; index++)
        {
            // The point is moved one unit off the caret's centre, and the hit must still give the
            // same index. "office" is included because fonts may join its "ffi", and the caret
            // must step inside such a glyph too.
            Assert.Equal(index, layout.IndexAt(layout.CaretAt(index).Center + Vector2.One));
            if (index > 0) Assert.Equal(direction, Math.Sign(layout.CaretAt(index).X - layout.CaretAt(index - 1).X));
        }
    }

    [Fact]
    public void Applications_on_many_threads_lay_out_and_draw_alike()
    {
        // Each worker has an application of its own, and the atlas positions are summed. The sums
        // are compared without tolerance, so any difference between threads fails.
        var widths = Enumerable.Range(0, 8).AsParallel().Select(_ =>
        {
            using var own = new TestApp();
            var layout = Lay("Ring 歌曲 العربية เพลง 노래", new TextStyle(Font.Get(Font.HouseFamily, FontWeight.SemiBold), 40));
            return layout.Glyphs.ToArray().Sum(glyph => Atlas.Current.Get(glyph).Bounds.Max.X);
        });

        Assert.Single(widths.Distinct());
    }

    /// <summary>
    /// Callers that only want PreferredWidth or glyphs leave the box at 0 by 0.
    /// </summary>
    static TextLayout Lay(string text, TextStyle style, float width = 0, float height = 0)
    {
        var layout = new TextLayout();
        layout.Set(text, style);
        layout.Arrange(new(width, height));
        return layout;
    }
}
