/*
 * Puts mixed left-to-right and right-to-left text into visual order, in two steps joined only by
 * Letter.Level. Resolve gives each letter of a paragraph a Kind, lets four passes rewrite that
 * array in place and stores the outcome as level 0, 1 or 2. Each pass relies on the kinds left by
 * the one before. Reorder reads the levels of one line, so Resolve must have run.
 */
using System.Globalization;

namespace Ringway.Engine;

/// <summary>
/// Decides which way each letter runs, and puts a line into the order it is seen in. This is the implicit half of the
/// Unicode bidirectional algorithm, with every number kept in one piece with its signs: "+20", "3/5" and "81%" never turn round.
/// </summary>
static class Bidi
{
    const string Openers = "([{", Closers = ")]}";

    enum Kind : byte { Neutral, Left, Right, Number }

    /// <summary>Sets the levels of one paragraph. A right-to-left reader keeps that order though Latin comes first.</summary>
    public static void Resolve(Span<Letter> paragraph, bool readerIsRightToLeft)
    {
        // Untouched letters keep level 0. Past this line at least one letter is Right, so First
        // below always finds a direction.
        if (!HasRightToLeft(paragraph)) return;

        var kinds = new Kind[paragraph.Length];
        for (var i = 0; i < kinds.Length; i++)
            kinds[i] = i > 0 && paragraph[i].IsMark && !IsDirectionMark(paragraph[i]) ? kinds[i - 1] : KindOf(paragraph[i]);
        var outer = readerIsRightToLeft ? Kind.Right : kinds.First(kind => kind is Kind.Left or Kind.Right);

        JoinSignsToNumbers(paragraph, kinds);
        JoinNumbersToLatin(kinds, outer);
        PairBrackets(paragraph, kinds, outer);
        ResolveNeutrals(kinds, outer);
        // No Neutral is left by now. Numbers, and Latin in a right-to-left paragraph, get 2:
        // Reorder turns them twice, which leaves them readable.
        for (var i = 0; i < kinds.Length; i++)
            paragraph[i].Level = (byte)(kinds[i] == Kind.Right ? 1 : kinds[i] == Kind.Left && outer == Kind.Left ? 0 : 2);
    }

    /// <summary>Fills <paramref name="order"/> with the positions of a line's letters from left to right.</summary>
    public static void Reorder(ReadOnlySpan<Letter> line, Span<int> order)
    {
        for (var i = 0; i < order.Length; i++) order[i] = i;
        // With levels 1 1 2 2 1 the first pass makes 0 1 3 2 4 of the order and the second 4 2 3 1
        // 0, so the number at 2 and 3 still reads forwards.
        for (var level = 2; level >= 1; level--)
            for (int start = 0, end = 0; start < order.Length; start = ++end)
            {
                while (end < order.Length && line[order[end]].Level >= level) end++;
                order[start..end].Reverse();
            }
    }

    static bool HasRightToLeft(ReadOnlySpan<Letter> letters)
    {
        foreach (ref readonly var letter in letters)
            if (letter.Character >= 0x0590 && !letter.IsMark && KindOf(letter) == Kind.Right) return true;
        return false;
    }

    static bool IsDirectionMark(in Letter letter) => letter.Character is 0x200E or 0x200F;

    /// <summary>
    /// The order of the arms matters: Arabic question marks and semicolons must be caught before
    /// the category test makes them Neutral, and Arabic digits before the range test makes them
    /// Right.
    /// </summary>
    static Kind KindOf(in Letter letter) => letter switch
    {
        { Character: 0x200E } => Kind.Left,
        { Character: 0x200F or '؟' or '؛' } => Kind.Right,
        { Category: UnicodeCategory.DecimalDigitNumber } => Kind.Number,
        { Category: > UnicodeCategory.OtherLetter } => Kind.Neutral,
        { Character: (>= 0x0590 and <= 0x08FF) or (>= 0xFB1D and <= 0xFDFF) or (>= 0xFE70 and <= 0xFEFC) } => Kind.Right,
        _ => Kind.Left,
    };

    static void JoinSignsToNumbers(ReadOnlySpan<Letter> letters, Kind[] kinds)
    {
        for (var i = 0; i < kinds.Length; i++)
        {
            var (follows, precedes) = (i > 0 && kinds[i - 1] == Kind.Number, i + 1 < kinds.Length && kinds[i + 1] == Kind.Number);
            if (letters[i].Character switch
            {
                '.' or ',' or ':' or '/' or '٫' or '٬' => follows && precedes,
                '+' or '-' or '−' or '×' or '#' or '$' => precedes,
                '%' or '٪' or '°' => follows,
                _ => false,
            }) kinds[i] = Kind.Number;
        }
    }

    /// <summary>
    /// Keeps "Level 5" together in an Arabic line: once the 5 is Left, so is the space before it.
    /// Left as a Number it would count as Right and land on the other side of the word.
    /// </summary>
    static void JoinNumbersToLatin(Kind[] kinds, Kind lastStrong)
    {
        foreach (ref var kind in kinds.AsSpan())
            if (kind is Kind.Left or Kind.Right) lastStrong = kind;
            else if (kind == Kind.Number && lastStrong == Kind.Left) kind = Kind.Left;
    }

    // The two brackets of a pair must run the same way, or one of them is drawn facing outward.
    static void PairBrackets(ReadOnlySpan<Letter> letters, Kind[] kinds, Kind outer)
    {
        var open = new Stack<int>();
        for (var i = 0; i < kinds.Length; i++)
        {
            if (letters[i].Character > '}') continue;
            var character = (char)letters[i].Character;
            if (Openers.Contains(character)) open.Push(i);
            else if (Closers.Contains(character) && open.TryPop(out var start))
            {
                // An inner pair closes first, so its brackets already have a direction here. If
                // nothing inside runs the outer way, the pair follows the text before it.
                var holdsOuter = kinds[start..i].Any(kind => Direction(kind) == outer);
                kinds[start] = kinds[i] = holdsOuter ? outer : DirectionBefore(kinds, start, outer);
            }
        }
    }

    static void ResolveNeutrals(Kind[] kinds, Kind outer)
    {
        for (int start = 0, end = 0; start < kinds.Length; start = ++end)
        {
            while (end < kinds.Length && kinds[end] == Kind.Neutral) end++;
            var after = end < kinds.Length ? Direction(kinds[end]) : outer;
            kinds.AsSpan(start..end).Fill(DirectionBefore(kinds, start, outer) == after ? after : outer);
        }
    }

    /// <summary>
    /// Looks past Neutrals because PairBrackets asks before they are resolved; where nothing else
    /// comes before, the answer is outer.
    /// </summary>
    static Kind DirectionBefore(Kind[] kinds, int index, Kind outer) =>
        kinds.AsSpan(0, index).LastIndexOfAnyExcept(Kind.Neutral) is >= 0 and var last ? Direction(kinds[last]) : outer;

    static Kind Direction(Kind kind) => kind == Kind.Number ? Kind.Right : kind;
}
