/*
 * Runs a text through markup, direction, choice of face and HarfBuzz, in that order, because runs
 * are cut where face or level changes. The letters and characters lists stay parallel, so one
 * index serves both. The lists are reused: each Shape empties them, and spans taken from Letters
 * or GlyphsOf hold only until the next call.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using HarfBuzzSharp;

namespace Ringway.Engine;

/// <summary>A text turned into glyphs and widths, in ems and in reading order, before any line is broken.</summary>
sealed class ShapedText
{
    readonly List<Letter> letters = [];
    readonly List<int> characters = [];
    readonly List<ShapedGlyph> glyphs = [];
    readonly List<int> missing = [];

    public Span<Letter> Letters => CollectionsMarshal.AsSpan(letters);
    public IReadOnlyList<int> MissingCharacters => missing;

    public ReadOnlySpan<ShapedGlyph> GlyphsOf(in Letter letter) =>
        CollectionsMarshal.AsSpan(glyphs).Slice(letter.FirstGlyph, letter.GlyphCount);

    public void Shape(string text, in TextStyle style, string language)
    {
        letters.Clear();
        characters.Clear();
        glyphs.Clear();
        missing.Clear();
        Markup.Read(text, style, letters);
        foreach (var letter in letters) characters.Add(letter.Character);

        foreach (var paragraph in ((ReadOnlySpan<int>)CollectionsMarshal.AsSpan(characters)).Split('\n'))
            Bidi.Resolve(Letters[paragraph], readerIsRightToLeft: language is "ar" or "he");
        ChooseFaces(style.Font, language);
        ShapeRuns(language);
    }

    void ChooseFaces(Font font, string language)
    {
        Typeface? previous = null;
        foreach (ref var letter in Letters)
        {
            // Placeholders and line ends keep a null Face, which also ends the run on either side
            // of them.
            if (letter.PlaceholderSize is { } size) letter.Advance = size.X;
            else if (!letter.EndsLine) letter.Face = FaceFor(letter, previous, font, language);
            previous = letter.Face;
        }
    }

    Typeface FaceFor(in Letter letter, Typeface? previous, Font font, string language)
    {
        // A mark can only be set on its letter by the same face; joiners and variation selectors need no glyph at all.
        var isInvisible = letter is { Category: UnicodeCategory.Format } or { Character: >= 0xFE00 and <= 0xFE0F };
        // With no face before it, such a letter takes the primary one, and an invisible character
        // is never reported as missing.
        if (isInvisible || (letter.IsMark && previous?.Has(letter.Character) == true)) return previous ?? font.Primary;
        if (font.FaceFor(letter.Character, language) is { } face) return face;
        missing.Add(letter.Character);
        return font.Primary;
    }

    void ShapeRuns(string language)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        using var tag = new Language(language == "" ? "en" : language);
        for (int start = 0, end = 0; start < letters.Count; start = end)
        {
            var first = letters[start];
            while (end < letters.Count && letters[end].Face == first.Face && letters[end].Level == first.Level) end++;
            if (first.Face is null) continue;

            buffer.ClearContents();
            // The whole text goes in with a range, not a slice: clusters then come back as indexes
            // into Letters, and HarfBuzz sees the neighbours beyond the run, which decide how
            // Arabic letters join.
            buffer.AddCodepoints(CollectionsMarshal.AsSpan(characters), start, end - start);
            buffer.Direction = first.IsRightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
            buffer.Language = tag;
            // Fills in only what is still unset, here the script, so it has to come after the
            // characters, the direction and the language.
            buffer.GuessSegmentProperties();
            first.Face.Shape(buffer);
            TakeGlyphs(buffer.GetGlyphInfoSpan(), buffer.GetGlyphPositionSpan());
        }
    }

    void TakeGlyphs(ReadOnlySpan<GlyphInfo> infos, ReadOnlySpan<GlyphPosition> positions)
    {
        for (var i = 0; i < infos.Length; i++)
        {
            ref var letter = ref Letters[(int)infos[i].Cluster];
            // Glyphs of one cluster arrive side by side, so a start and a count describe them. The
            // other letters of a ligature keep no glyphs and no width.
            if (letter.GlyphCount++ == 0) letter.FirstGlyph = glyphs.Count;
            var offset = new Vector2(positions[i].XOffset, positions[i].YOffset) / Typeface.UnitsPerEm;
            // Advance still holds only the width of the cluster's earlier glyphs: after a base 0.6
            // wide, an accent with offset -0.5 stands at 0.1.
            glyphs.Add(new ShapedGlyph((ushort)infos[i].Codepoint, offset + new Vector2(letter.Advance, 0)));
            letter.Advance += (float)positions[i].XAdvance / Typeface.UnitsPerEm;
        }
    }

    /// <summary>A glyph, and where it stands from the left end of its cluster's baseline.</summary>
    public readonly record struct ShapedGlyph(ushort Id, Vector2 Offset);
}
