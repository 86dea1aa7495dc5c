namespace Ringway.Engine;

/// <summary>Cuts shaped letters into lines: at spaces, between ideographs and between Thai syllables.</summary>
static class LineBreaker
{
    const string NeverFirst = ".,!?:;%)]}…、。，．！？：；）】」』》〉・ー～々ぁぃぅぇぉっゃゅょァィゥェォッャュョๆฯ";
    const string NeverLast = "([{（【「『《〈";

    // Rounding must not wrap a text in a box that was sized to it.
    const float Slack = 1e-3f;

    /// <summary>Fills <paramref name="lines"/> for a width in ems.</summary>
    /// <returns>Whether every word stayed whole.</returns>
    public static bool Break(ReadOnlySpan<Letter> letters, float width, List<Line> lines)
    {
        lines.Clear();
        var wordsAreWhole = true;
        for (var start = 0; ;)
        {
            var end = LineEnd(letters, start, width + Slack, ref wordsAreWhole);
            lines.Add(Measure(letters, start, end, width + Slack));
            if (end == letters.Length) return wordsAreWhole;
            start = letters[end].EndsLine ? end + 1 : end;
        }
    }

    static int LineEnd(ReadOnlySpan<Letter> letters, int start, float width, ref bool wordsAreWhole)
    {
        var (used, lastChance, index) = (0f, start, start);
        for (; index < letters.Length && !letters[index].EndsLine; index++)
        {
            ref readonly var letter = ref letters[index];
            used += letter.Advance;
            if (letter.IsSpace || !letter.StartsCluster || float.IsInfinity(width)) continue;
            if (index > start && MayBreakBetween(letters[index - 1], letter)) lastChance = index;
            if (used <= width) continue;
            if (lastChance > start) return lastChance;
            wordsAreWhole = false;
            if (index > start) break;
        }
        return index;
    }

    static Line Measure(ReadOnlySpan<Letter> letters, int start, int end, float limit)
    {
        var (width, line) = (0f, new Line(start, start, end, 0));
        for (var index = start; index < end; index++)
        {
            width += letters[index].Advance;
            var isInk = letters[index].StartsCluster ? !letters[index].IsSpace : line.InkEnd == index;
            if (isInk) line = line with { InkEnd = index + 1, Width = width };
        }

        // Spaces that end the whole text count while there is room, so that a caret moves on as they are typed.
        return end == letters.Length && width <= limit ? line with { InkEnd = end, Width = width } : line;
    }

    static bool MayBreakBetween(in Letter before, in Letter after)
    {
        if (IsAmong(NeverFirst, after) || IsAmong(NeverLast, before) || before.Character is 0xA0 or 0x202F) return false;
        return before.IsSpace || before.Character is '-' or '/' or '_' or '—' && !IsAmong("0123456789", after)
            || IsIdeographic(before.Character) || IsIdeographic(after.Character) || StartsThaiSyllable(before, after);
    }

    static bool IsAmong(string set, in Letter letter) =>
        letter.Character <= char.MaxValue && set.Contains((char)letter.Character);

    // Korean is left out: it has spaces, and reads better broken at them.
    static bool IsIdeographic(int character) =>
        character is (>= 0x2E80 and <= 0x30FF) or (>= 0x3400 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF)
            or (>= 0xFF00 and <= 0xFFEF) or (>= 0x20000 and <= 0x3FFFF);

    // Thai words are not marked off, but some vowels only ever open a syllable and others only ever close one.
    static bool StartsThaiSyllable(in Letter before, in Letter after) =>
        (IsAmong("เแโใไ", after) && before.Character is >= 0x0E01 and <= 0x0E5B) || IsAmong("ะำๆฯ์", before);

    /// <summary>A range of letters; those from <paramref name="InkEnd"/> on are spaces that hang outside its width.</summary>
    public readonly record struct Line(int Start, int InkEnd, int End, float Width);
}
