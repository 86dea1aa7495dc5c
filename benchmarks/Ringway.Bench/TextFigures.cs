/*
 * Each figure lays out a text in a box of 500 by 90 and fetches its glyphs from the atlas, through
 * Show, which reuses one layout, so that each call follows on from the text before.
 */
namespace Ringway.Bench;

/// <summary>What a text costs when it changes, and that it costs nothing when it does not.</summary>
public sealed class TextFigures : IFigures
{
    const string Mixed = "Night Orchard · 今日歌曲已送达 · أغنية اليوم وصلت · เพลงประจำวันมาแล้ว · 오늘의 곡";

    public IEnumerable<Figure> Measure()
    {
        using var app = new TestApp();
        var layout = new TextLayout();
        var count = 0;

        yield return Figure.Note("first text in five scripts, opening their fonts", Sample.Milliseconds(() => Show(Mixed)), "ms");
        // Adding 37 gives 37, 74, 111 and so on, so each sample shows a new text.
        yield return Figure.AtMost("a changed score: shaping, layout and quads, median",
            Sample.Milliseconds(2000, () => Show($"{count += 37}")).Median(), 0.05, "ms");
        yield return Figure.AtMost("a changed text in five scripts, shrunk and wrapped, median",
            Sample.Milliseconds(500, () => Show(Mixed + count++)).Median(), 0.5, "ms");
        // The samples before left a numbered text in the layout; showing the plain one first makes
        // the measured call an unchanged one.
        Sample.Milliseconds(2, () => Show(Mixed));
        yield return Figure.AtMost("an unchanged text allocates", Sample.AllocatedBytes(() => Show(Mixed)), 0, "B");

        void Show(string text)
        {
            layout.Set(text, new TextStyle(Font.Bold, 46));
            layout.Arrange(new Vector2(500, 90));
            foreach (ref readonly var glyph in layout.Glyphs) Atlas.Current.Get(glyph);
        }
    }
}
