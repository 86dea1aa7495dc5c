using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Ringway.Release;

/// <summary>
/// The notices of the libraries that a published program carries: every package that its dependency list names with files
/// of its own, with its version and its licence as the package gives it, followed by the package's third-party notices.
/// </summary>
static partial class Notices
{
    public const string FileName = "THIRD-PARTY-NOTICES.txt";

    const string Rule = "================================================================================";

    /// <summary>The notices of a published program, from its dependency list and the packages that it was built from.</summary>
    public static string For(string dependencyList, string packagesFolder)
    {
        var text = new StringBuilder("""
            Ringway carries the libraries below. Each is named with its version and followed by its licence, as the library
            gives it. The licences of the fonts are in the folder fonts/licences.

            """);
        var written = new Dictionary<string, string>();
        foreach (var (name, version, path) in Shipped(dependencyList))
        {
            var licence = Licence(Path.Combine(packagesFolder, path), name);
            text.Append($"\n{Rule}\n{name} {version}\n{Rule}\n\n");
            // The libraries of one maker often share one long text.
            text.Append(written.TryGetValue(licence, out var earlier) ? $"The same as for {earlier}.\n" : licence.TrimEnd() + "\n");
            written.TryAdd(licence, $"{name} {version}");
        }
        return text.ToString();
    }

    /// <summary>The shipped libraries that a notices file names no licence for.</summary>
    public static IEnumerable<string> Missing(string dependencyList, string notices)
    {
        var entries = Entry().Matches(File.ReadAllText(notices))
            .Where(entry => entry.Groups["text"].Value.Trim() != "")
            .Select(entry => entry.Groups["library"].Value.Trim())
            .ToHashSet();
        return Shipped(dependencyList).Select(library => $"{library.Name} {library.Version}").Where(name => !entries.Contains(name));
    }

    /// <summary>
    /// The packages of the dependency list that put files into the program's folder, with the folder that each was restored
    /// into. The runtime's own pack is named with a prefix and no folder.
    /// </summary>
    public static IEnumerable<(string Name, string Version, string Path)> Shipped(string dependencyList)
    {
        using var document = JsonDocument.Parse(File.ReadAllText(dependencyList));
        var root = document.RootElement;
        var withFiles = root.GetProperty("targets").EnumerateObject()
            .SelectMany(target => target.Value.EnumerateObject())
            .Where(library => library.Value.EnumerateObject().Any(part => part.Name != "dependencies"))
            .Select(library => library.Name)
            .ToHashSet();

        List<(string, string, string)> shipped = [];
        foreach (var library in root.GetProperty("libraries").EnumerateObject().Where(entry => withFiles.Contains(entry.Name)))
        {
            var (kind, nameAndVersion) = (library.Value.GetProperty("type").GetString(), library.Name.Split('/'));
            var (name, version) = (nameAndVersion[0], nameAndVersion[1]);
            if (kind == "runtimepack")
            {
                name = name["runtimepack.".Length..];
                shipped.Add((name, version, $"{name.ToLowerInvariant()}/{version}"));
            }
            else if (kind == "package")
                shipped.Add((name, version, library.Value.GetProperty("path").GetString()!));
        }
        return shipped;
    }

    /// <summary>
    /// The licence file that the package carries, or else the usual text of the licence that it names, under its copyright
    /// line; then its notices of the code that it takes from others.
    /// </summary>
    static string Licence(string folder, string name)
    {
        var files = Directory.EnumerateFiles(folder).ToList();
        string? Carried(string stem) => files
            .Where(file => Path.GetFileNameWithoutExtension(file).Equals(stem, StringComparison.OrdinalIgnoreCase))
            .Select(File.ReadAllText)
            .FirstOrDefault();

        var package = XDocument.Load(files.Single(file => file.EndsWith(".nuspec", StringComparison.OrdinalIgnoreCase)));
        XElement? Element(string name) => package.Descendants().FirstOrDefault(element => element.Name.LocalName == name);
        string? Field(string name) => Element(name)?.Value.Trim();
        var licence = Element("license");

        var text = licence?.Attribute("type")?.Value == "file"
            ? File.ReadAllText(Path.Combine(folder, licence.Value.Trim()))
            : Carried("LICENSE");
        if (text is null)
        {
            var expression = licence?.Value.Trim() ?? throw new InvalidDataException($"{name} names no licence.");
            var copyright = Field("copyright") is { Length: > 0 } line ? line : Field("authors");
            if (!copyright!.StartsWith("Copyright", StringComparison.OrdinalIgnoreCase) && !copyright.StartsWith('©'))
                copyright = "Copyright (c) " + copyright;
            text = $"Licence: {expression}\n\n{copyright}\n\n{StandardText(expression, name)}";
        }
        return Carried("THIRD-PARTY-NOTICES") is { } others ? $"{text.TrimEnd()}\n\n{others}" : text;
    }

    static string StandardText(string expression, string name)
    {
        using var stream = typeof(Notices).Assembly.GetManifestResourceStream($"Licences.{expression}.txt")
            ?? throw new InvalidDataException($"{name} names the licence {expression}, whose text is not in Licences.");
        return new StreamReader(stream).ReadToEnd();
    }

    [GeneratedRegex($@"^{Rule}\n(?<library>[^\n]+)\n{Rule}\n(?<text>.*?)(?=^{Rule}|\z)",
        RegexOptions.Multiline | RegexOptions.Singleline)]
    private static partial Regex Entry();
}
