using System.Collections.Concurrent;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Ringway.Engine;

/// <summary>
/// One font file, opened once for the whole process and safe to use from any thread. The files that ship with the game are
/// asked before the system's, so that every system shows the same type.
/// </summary>
sealed class Typeface
{
    /// <summary>Shaping is done once at this size and scaled, so shrinking a text is arithmetic alone.</summary>
    public const int UnitsPerEm = 2048;

    static readonly string[] FontExtensions = [".ttf", ".otf"];
    static readonly ConcurrentDictionary<(string Family, int Weight, SKFontStyleSlant Slant), Lazy<Typeface>> Opened = new();

    // Opened on first use, so that every search, on whichever thread comes first, sees them.
    static Lazy<SKTypeface[]> shipped = new(() => []);

    readonly SKTypeface file;
    readonly HarfBuzzSharp.Font shaper;

    Typeface(SKTypeface file)
    {
        this.file = file;
        using var blob = file.OpenStream(out var index)?.ToHarfBuzzBlob() ?? HarfBuzzSharp.Blob.Empty;
        using var face = new HarfBuzzSharp.Face(blob, index);
        shaper = new HarfBuzzSharp.Font(face);
        shaper.SetScale(UnitsPerEm, UnitsPerEm);
    }

    public static Typeface SystemDefault => Open(SKTypeface.Default);

    public string Family => file.FamilyName;

    /// <summary>Takes the font files of a folder before the system's. Call it before any text is laid out.</summary>
    public static void Ship(string folder) => shipped = new(() =>
    [
        .. (Directory.Exists(folder) ? Directory.EnumerateFiles(folder) : [])
            .Where(file => FontExtensions.Contains(Path.GetExtension(file), StringComparer.OrdinalIgnoreCase))
            .Order(StringComparer.Ordinal)
            .Select(file => SKTypeface.FromFile(file))
            .OfType<SKTypeface>(),
    ]);

    /// <summary>The face of a family that is nearest to a style; none when neither the game nor the system has the family.</summary>
    public static Typeface? Find(string family, SKFontStyle style) =>
        Nearest(shipped.Value.Where(file => file.FamilyName.Equals(family, StringComparison.OrdinalIgnoreCase)), style) is { } own
            ? Open(own)
            : SKFontManager.Default.MatchFamily(family, style) is { } file && file.FamilyName.StartsWith(family) ? Open(file) : null;

    /// <summary>Whichever installed face the system offers for a character.</summary>
    public static Typeface? FindFor(int character, SKFontStyle style, string language) =>
        SKFontManager.Default.MatchCharacter(null, style, language == "" ? [] : [language], character) is { } file
            ? Open(file)
            : null;

    public bool Has(int character) => shaper.TryGetNominalGlyph(character, out _);

    public void Shape(HarfBuzzSharp.Buffer buffer) => shaper.Shape(buffer);

    /// <summary>A glyph's unhinted outline in pixels, y down from the baseline.</summary>
    public SKPath Outline(ushort glyph, float size)
    {
        using var font = new SKFont(file, size) { Hinting = SKFontHinting.None };
        return font.GetGlyphPath(glyph) ?? new SKPath();
    }

    /// <summary>The slant must match where it can; then the weight is the nearest.</summary>
    static SKTypeface? Nearest(IEnumerable<SKTypeface> faces, SKFontStyle style) =>
        faces.MinBy(face => (face.FontSlant == style.Slant ? 0 : 10_000) + Math.Abs(face.FontWeight - style.Weight));

    static Typeface Open(SKTypeface file) =>
        Opened.GetOrAdd((file.FamilyName, file.FontWeight, file.FontSlant), new Lazy<Typeface>(() => new Typeface(file))).Value;
}
