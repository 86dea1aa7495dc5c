/*
 * Walks a string once and appends a Letter for each character or quad tag, while colour tags only
 * change a stack whose top colours the letters that follow. A tag that cannot be read falls
 * through and its '<' is added like any other character. CharIndex counts in the source string, so
 * it jumps wherever a tag was taken out.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Ringway.Engine;

/// <summary>Reads a string into letters, taking out colour spans and quad placeholders. Any other tag is plain text.</summary>
static partial class Markup
{
    const string ColorEnd = "</color>";

    static readonly Dictionary<string, int> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = 0xFFFFFF,
        ["black"] = 0x000000,
        ["grey"] = 0x808080,
        ["red"] = 0xFF0000,
        ["orange"] = 0xFFA500,
        ["yellow"] = 0xFFFF00,
        ["green"] = 0x00C000,
        ["cyan"] = 0x00FFFF,
        ["blue"] = 0x0000FF,
        ["magenta"] = 0xFF00FF,
    };

    /// <summary>
    /// \G ties the match to the index passed in; without it the search would run on and report a
    /// tag further along the text.
    /// </summary>
    [GeneratedRegex(@"\G<color=(?:#(?<rgb>[0-9a-fA-F]{6})(?<alpha>[0-9a-fA-F]{2})?|(?<name>[a-zA-Z]+))>")]
    internal static partial Regex ColorTag { get; }

    [GeneratedRegex(@"\G<quad(?: (?:size=(?<size>[0-9.]+)|width=(?<width>[0-9.]+)|height=(?<height>[0-9.]+)))* ?/>")]
    internal static partial Regex QuadTag { get; }

    public static void Read(string text, in TextStyle style, List<Letter> letters)
    {
        Stack<Color>? colors = null;
        for (var index = 0; index < text.Length;)
        {
            // An unpaired surrogate decodes to the replacement character with length 1, so the
            // loop moves on and Character is always a valid Rune, which Letter.IsSpace needs.
            Rune.DecodeFromUtf16(text.AsSpan(index), out var rune, out var length);
            var letter = new Letter { Character = rune.Value, CharIndex = index };
            if (colors?.TryPeek(out var color) == true) letter.Color = color;
            if (style.RichText && rune.Value == '<')
            {
                if (ReadColorTag(text, index, ref colors) is > 0 and var tagLength)
                {
                    index += tagLength;
                    continue;
                }
                if (QuadTag.Match(text, index) is { Success: true } quad)
                {
                    (letter.Character, letter.PlaceholderSize) = (Letter.ObjectMark, SizeOf(quad, style.Size));
                    length = quad.Length;
                }
            }
            // Line ends stay, since later steps split on them. Other control characters become a
            // space or a zero-width space, so each still has a letter for its index.
            if (Rune.IsControl(rune) && !letter.EndsLine) letter.Character = rune.Value == '\t' ? ' ' : Letter.ZeroWidthSpace;
            letters.Add(letter);
            index += length;
        }
    }

    /// <returns>The length of the tag, or 0 when there is none.</returns>
    static int ReadColorTag(string text, int index, ref Stack<Color>? colors)
    {
        if (text.AsSpan(index).StartsWith(ColorEnd)) return colors?.TryPop(out _) == true ? ColorEnd.Length : 0;
        // An unknown colour name gives 0 too, which leaves the tag in the text.
        if (ColorTag.Match(text, index) is not { Success: true } tag || ColorOf(tag) is not { } color) return 0;
        (colors ??= []).Push(color);
        return tag.Length;
    }

    static Color? ColorOf(Match tag)
    {
        if (tag.Groups["name"].Success)
            return NamedColors.TryGetValue(tag.Groups["name"].Value, out var rgb) ? Color.Hex(rgb) : null;
        var alpha = tag.Groups["alpha"].Success ? Convert.ToInt32(tag.Groups["alpha"].Value, 16) / 255f : 1;
        return Color.Hex(Convert.ToInt32(tag.Groups["rgb"].Value, 16)).WithAlpha(alpha);
    }

    static Vector2 SizeOf(Match quad, float fontSize)
    {
        // At font size 20, "size=40 width=60" gives a height of 40 and a width of 60, so 3 by 2
        // ems. A missing or unreadable number is null and falls to the next choice.
        var height = Number("height") ?? Number("size") ?? fontSize;
        return new Vector2(Number("width") ?? height, height) / fontSize;

        float? Number(string name) =>
            float.TryParse(quad.Groups[name].ValueSpan, CultureInfo.InvariantCulture, out var n) ? n : null;
    }
}
