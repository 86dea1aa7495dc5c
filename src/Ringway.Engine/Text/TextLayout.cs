using System.Runtime.InteropServices;

namespace Ringway.Engine;

/// <summary>
/// A text set in a box whose bottom left is the origin. It is kept and reused:
/// <see cref="Set"/> shapes and <see cref="Arrange"/> places, each only when what it was given has changed.
/// </summary>
public sealed class TextLayout
{
    // In ems. Lines are measured by these and not by each font's own metrics, so a fallback never shifts a caption.
    const float LineHeight = 1.25f, TallScriptLineHeight = 1.5f, CapHeight = 0.72f;

    // A word is cut in two only when keeping it whole would take the text below this share of its least size.
    const float WholeWordShare = 0.7f;
    const float SmallestSize = 4;

    // In canvas units. Rounding must not shrink a text in a box that was sized to it.
    const float Slack = 0.01f;

    readonly ShapedText shaped = new();
    readonly List<LineBreaker.Line> lines = [], trialLines = [];
    readonly List<PlacedGlyph> glyphs = [];
    readonly List<Placeholder> placeholders = [];
    string text = "", language = "";
    TextStyle style = new(Font.Default, 1);
    Vector2? arrangedBox;
    float naturalWidth, tallestLine = LineHeight, lineDistance = LineHeight;

    /// <summary>The reader's language as a tag such as "ja", which picks letter forms and the direction of mixed text.</summary>
    public static string Language
    {
        get => Application.Local<Reader>().Language;
        set => Application.Local<Reader>().Language = value;
    }

    /// <summary>The width of the longest line at full size, unwrapped.</summary>
    public float PreferredWidth => naturalWidth * style.Size;

    /// <summary>The size that the text ended up with in its box.</summary>
    public float FontSize { get; private set; }

    public int LineCount => lines.Count;
    public Rect Bounds { get; private set; }

    /// <summary>The glyphs that leave ink, line by line from left to right.</summary>
    public ReadOnlySpan<PlacedGlyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    /// <summary>The placeholders in the order of their tags.</summary>
    public ReadOnlySpan<Placeholder> Placeholders => CollectionsMarshal.AsSpan(placeholders);

    /// <summary>The code points of the text that no installed font has.</summary>
    public IReadOnlyList<int> MissingCharacters => shaped.MissingCharacters;

    Vector2 Anchor => new((int)style.Align % 3 / 2f, 1 - (int)style.Align / 3 / 2f);

    public void Set(string text, in TextStyle style)
    {
        var language = style.Font.Language == "" ? Language : style.Font.Language;
        if (text == this.text && style == this.style && language == this.language) return;

        (this.text, this.style, this.language, arrangedBox) = (text, style, language, null);
        shaped.Shape(text, style, language);
        LineBreaker.Break(shaped.Letters, float.PositiveInfinity, trialLines);
        naturalWidth = WidestOf(trialLines);
        MeasureLineHeight();
    }

    /// <summary>The height at full size when wrapped to a width.</summary>
    public float PreferredHeight(float width)
    {
        LineBreaker.Break(shaped.Letters, Limit(width) / style.Size, trialLines);
        return HeightOf(trialLines.Count) * style.Size;
    }

    /// <summary>Fits the text into a box and places its glyphs. A side of zero or less sets no limit.</summary>
    public void Arrange(Vector2 box)
    {
        if (arrangedBox == box) return;
        arrangedBox = box;

        var limits = new Vector2(Limit(box.X), Limit(box.Y));
        FontSize = FittingSize(limits);
        LineBreaker.Break(shaped.Letters, limits.X / FontSize, lines);
        var size = new Vector2(WidestOf(lines), HeightOf(lines.Count)) * FontSize;
        var corner = (box - size) * Anchor;
        Bounds = Rect.FromCorners(corner, corner + size);

        glyphs.Clear();
        placeholders.Clear();
        for (var line = 0; line < lines.Count; line++) PlaceLine(line);
        placeholders.Sort(static (a, b) => a.CharIndex.CompareTo(b.CharIndex));
    }

    /// <summary>The caret that stands before a character of the string, as a line of no width.</summary>
    public Rect CaretAt(int charIndex)
    {
        var letters = shaped.Letters;
        var index = 0;
        while (index < letters.Length && letters[index].CharIndex < charIndex) index++;

        var line = index < letters.Length ? letters[index].Line : Math.Max(0, lines.Count - 1);
        var x = index < letters.Length && !letters[index].EndsLine ? EdgeOf(index, leading: true)
            : index > 0 && !letters[index - 1].EndsLine ? EdgeOf(index - 1, leading: false)
            : Bounds.X + Bounds.Width * Anchor.X;
        return new Rect(x, MiddleOf(line) - LineHeight * FontSize / 2, 0, LineHeight * FontSize);
    }

    /// <summary>The position in the string whose caret is nearest to a point.</summary>
    public int IndexAt(Vector2 point)
    {
        var (nearest, least) = (text.Length, Distance(text.Length));
        foreach (ref readonly var letter in shaped.Letters)
            if (!letter.IsMark && Distance(letter.CharIndex) is var distance && distance.CompareTo(least) < 0)
                (nearest, least) = (letter.CharIndex, distance);
        return nearest;

        (float Down, float Across) Distance(int charIndex)
        {
            var offset = Vector2.Abs(CaretAt(charIndex).Center - point);
            return (offset.Y, offset.X);
        }
    }

    static float WidestOf(List<LineBreaker.Line> lines)
    {
        var widest = 0f;
        foreach (var line in lines) widest = Math.Max(widest, line.Width);
        return widest;
    }

    float Limit(float side) => side > 0 && style.Fit != TextFit.Overflow ? side : float.PositiveInfinity;

    float HeightOf(int lineCount) => tallestLine + (lineCount - 1) * lineDistance;

    float MiddleOf(int line) => Bounds.Max.Y - (tallestLine / 2 + line * lineDistance) * FontSize;

    void MeasureLineHeight()
    {
        (tallestLine, lineDistance) = (LineHeight, LineHeight);
        foreach (ref readonly var letter in shaped.Letters)
        {
            tallestLine = Math.Max(tallestLine, letter.PlaceholderSize?.Y ?? 0);

            // Arabic, the scripts of India and Thai stack marks above and below their letters.
            if (letter.Character is >= 0x0600 and <= 0x0EFF) lineDistance = TallScriptLineHeight;
        }
        lineDistance = Math.Max(lineDistance, tallestLine);
    }

    float FittingSize(Vector2 limits)
    {
        var least = Math.Min(style.MinSize, style.Size);
        var size = style.Fit == TextFit.Shrink ? Math.Clamp(limits.X / naturalWidth, least, style.Size) : style.Size;

        // Whole sizes only: each size in use costs the atlas another set of glyphs.
        size = size > style.Size - Slack ? style.Size : MathF.Floor(size);
        while (size > SmallestSize && !Fits(size, limits, mayCutWords: size <= least * WholeWordShare))
            size = MathF.Ceiling(size) - 1;
        return size;
    }

    bool Fits(float size, Vector2 limits, bool mayCutWords)
    {
        var wordsAreWhole = LineBreaker.Break(shaped.Letters, limits.X / size, trialLines);

        // The blank above the first line and below the last may stick out.
        return (wordsAreWhole || mayCutWords) && (HeightOf(trialLines.Count) - (LineHeight - 1)) * size <= limits.Y + Slack;
    }

    void PlaceLine(int number)
    {
        var line = lines[number];
        var letters = shaped.Letters[line.Start..line.InkEnd];
        var order = letters.Length <= 256 ? stackalloc int[letters.Length] : new int[letters.Length];
        Bidi.Reorder(letters, order);

        // A right-to-left paragraph at the left of its box still starts each of its lines at the same right edge.
        var flush = Anchor.X == 0 && letters is [{ IsRightToLeft: true }, ..] ? 1 : Anchor.X;
        var x = Bounds.X + (Bounds.Width - line.Width * FontSize) * flush;
        foreach (var index in order)
        {
            (letters[index].X, letters[index].Line) = (x, number);
            PlaceLetter(letters[index], new Vector2(x, MiddleOf(number)));
            x += letters[index].Advance * FontSize;
        }
        foreach (ref var blank in shaped.Letters[line.InkEnd..Math.Min(line.End + 1, shaped.Letters.Length)])
            (blank.X, blank.Line) = (x, number);
    }

    void PlaceLetter(in Letter letter, Vector2 leftMiddle)
    {
        if (letter.PlaceholderSize * FontSize is { } size)
            placeholders.Add(new(letter.CharIndex, new Rect(leftMiddle.X, leftMiddle.Y - size.Y / 2, size.X, size.Y)));
        if (letter.Face is null || letter.IsSpace) return;

        var pen = leftMiddle - new Vector2(0, CapHeight / 2 * FontSize);
        foreach (var glyph in shaped.GlyphsOf(letter))
        {
            var origin = pen + glyph.Offset * FontSize;
            glyphs.Add(new(letter.CharIndex, origin, FontSize, letter.Color) { Face = letter.Face, Id = glyph.Id });
        }
    }

    // The letters of a ligature share its width evenly, so the caret can step through "fi".
    float EdgeOf(int index, bool leading)
    {
        var letters = shaped.Letters;
        var (first, end) = (index, index + 1);
        while (first > 0 && !letters[first].StartsCluster) first--;
        while (end < letters.Length && !letters[end].StartsCluster) end++;
        var along = (float)(index - first + (leading ? 0 : 1)) / (end - first);
        return letters[first].X + (letters[first].IsRightToLeft ? 1 - along : along) * letters[first].Advance * FontSize;
    }

    sealed class Reader
    {
        public string Language { get; set; } = "";
    }
}
