namespace Ringway.Game;

/// <summary>The styles that a language has a font for.</summary>
public enum FontType { Normal, Bold, Italic, BoldAndItalic, Max }

/// <summary>A language's fonts, by <see cref="FontType"/>; a slot may be empty.</summary>
public sealed record FontGroup(SystemLanguage Language, Font?[] Fonts)
{
    public Font? GetFont(int type) => Fonts[type is >= 0 and < (int)FontType.Max ? type : (int)FontType.BoldAndItalic];
}
