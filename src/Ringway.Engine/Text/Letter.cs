using System.Globalization;
using System.Text;

namespace Ringway.Engine;

/// <summary>One character on its way from a string to the screen. Lengths are in ems.</summary>
struct Letter
{
    /// <summary>The character that a quad tag counts as.</summary>
    public const int ObjectMark = 0xFFFC;
    public const int ZeroWidthSpace = 0x200B;

    public int Character;
    public int CharIndex;
    public Color? Color;
    public Vector2? PlaceholderSize;

    /// <summary>How deeply it is nested in changes of direction: odd levels run right to left.</summary>
    public byte Level;

    /// <summary>None for what takes no glyph: line ends and placeholders.</summary>
    public Typeface? Face;

    // Letters that shape into one cluster give all their glyphs and width to the first of them.
    public int FirstGlyph;
    public int GlyphCount;
    public float Advance;

    /// <summary>Its left edge in the box and its line, once arranged.</summary>
    public float X;
    public int Line;

    public readonly bool IsRightToLeft => Level % 2 == 1;
    public readonly bool EndsLine => Character == '\n';
    public readonly bool IsSpace => Rune.IsWhiteSpace(new Rune(Character)) || Character == ZeroWidthSpace;
    public readonly bool StartsCluster => GlyphCount > 0 || Face is null;
    public readonly UnicodeCategory Category => CharUnicodeInfo.GetUnicodeCategory(Character);

    /// <summary>Accents, vowel signs and joiners, which belong to the letter before them.</summary>
    public readonly bool IsMark => Category is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark
        or UnicodeCategory.EnclosingMark or UnicodeCategory.Format;
}
