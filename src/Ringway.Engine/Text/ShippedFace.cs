namespace Ringway.Engine;

/// <summary>
/// A face that the game draws with and that a release carries, as Faces.txt lists it: the fonts ask them for a character
/// in that order, the release takes their files from their packages, and its trial draws each one's sample.
/// </summary>
/// <param name="Language">The language whose forms of the Chinese characters the face draws; "-" for every language.</param>
/// <param name="Files">The face's files in its package, under the fonts' folder; "file:N" is a collection's Nth face.</param>
public sealed record ShippedFace(string Family, string Language, string Sample, string Package, IReadOnlyList<string> Files)
{
    public const string EveryLanguage = "-";

    // Chinese characters in a language without a face of its own take the simplified forms.
    const string HanDefault = "zh-Hans";

    public static IReadOnlyList<ShippedFace> All { get; } = Read();

    /// <summary>The faces asked in every language, the house face first.</summary>
    public static IEnumerable<ShippedFace> Companions => All.Where(face => face.Language == EveryLanguage);

    /// <summary>The face that draws the Chinese characters of a language.</summary>
    public static ShippedFace HanFaceOf(string language) =>
        All.FirstOrDefault(face => face.Language == language && language != EveryLanguage)
        ?? All.First(face => face.Language == HanDefault);

    static List<ShippedFace> Read()
    {
        using var stream = typeof(ShippedFace).Assembly.GetManifestResourceStream("Faces.txt")!;
        return [.. new StreamReader(stream).ReadToEnd().Split('\n')
            .Where(line => line.Trim() is { Length: > 0 } text && !text.StartsWith('#'))
            .Select(line => line.Split('\t') is [var family, var language, var sample, var package, var files]
                ? new ShippedFace(family, language, sample, package, files.Split(' ', StringSplitOptions.RemoveEmptyEntries))
                : throw new InvalidDataException($"A line of Faces.txt has not the five cells of a face: {line}"))];
    }
}
