using System.Collections.Concurrent;
using SkiaSharp;

namespace Ringway.Engine;

/// <summary>A family in a weight, with the system's fonts behind it for every character that the family lacks.</summary>
public sealed class Font
{
    public const string HouseFamily = "Manrope";

    // Asked before the system, which would as happily offer a serif face.
    static readonly string[] Companions = [.. ShippedFace.Companions.Select(face => face.Family)];

    static readonly ConcurrentDictionary<(string, FontWeight, bool, string), Font> Known = new();

    readonly ConcurrentDictionary<(int Character, string Language), Typeface?> fallbacks = new();
    readonly ConcurrentDictionary<string, Typeface?> companions = new();
    readonly SKFontStyle style;
    readonly Lazy<Typeface> primary;

    Font(string family, FontWeight weight, bool italic, string language)
    {
        (Family, Weight, Italic, Language) = (family, weight, italic, language);
        style = new((int)weight, (int)SKFontStyleWidth.Normal, italic ? SKFontStyleSlant.Italic : SKFontStyleSlant.Upright);
        primary = new(FindPrimary);
    }

    public static Font Regular { get; } = Get(HouseFamily, FontWeight.Regular);
    public static Font Medium { get; } = Get(HouseFamily, FontWeight.Medium);
    public static Font Bold { get; } = Get(HouseFamily, FontWeight.Bold);
    public static Font ExtraBold { get; } = Get(HouseFamily, FontWeight.ExtraBold);
    public static Font Default => Bold;

    public string Family { get; }
    public FontWeight Weight { get; }
    public bool Italic { get; }

    /// <summary>A language tag such as "ja" that decides the forms of shared characters; empty follows the application.</summary>
    public string Language { get; }

    internal Typeface Primary => primary.Value;

    public static Font Get(string family, FontWeight weight, bool italic = false, string language = "") =>
        Known.GetOrAdd((family, weight, italic, language), key => new Font(key.Item1, key.Item2, key.Item3, key.Item4));

    /// <summary>
    /// Opens the fonts that ship with the game, in a folder asked before the system, and reads the system's font list, on
    /// another thread so that the first text waits for them as little as it can.
    /// </summary>
    public static Task WarmUp(string? shippedFolder = null)
    {
        if (shippedFolder is not null) Typeface.Ship(shippedFolder);
        return Task.Run(() => Default.Companion(HouseFamily));
    }

    public override string ToString() => $"{Family} {Weight}";

    /// <summary>The face that draws a character; none when no installed font has it.</summary>
    internal Typeface? FaceFor(int character, string language) =>
        Primary.Has(character) ? Primary : fallbacks.GetOrAdd((character, language), FindFallback, this);

    static Typeface? FindFallback((int Character, string Language) key, Font font) =>
        Companions.Append(ShippedFace.HanFaceOf(key.Language).Family)
            .Select(font.Companion)
            .FirstOrDefault(face => face?.Has(key.Character) == true)
        ?? Typeface.FindFor(key.Character, font.style, key.Language);

    // A search of the installed fonts takes milliseconds, and a Chinese screen brings dozens of new characters at once.
    Typeface? Companion(string family) => companions.GetOrAdd(family, Typeface.Find, style);

    Typeface FindPrimary()
    {
        if (Typeface.Find(Family, style) is { } face) return face;
        face = Companion(HouseFamily) ?? Typeface.FindFor('a', style, "") ?? Typeface.SystemDefault;
        Log.Warning($"The font {Family} is not installed; {face.Family} stands in.");
        return face;
    }
}
