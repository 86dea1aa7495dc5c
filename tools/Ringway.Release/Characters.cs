using System.Text;

namespace Ringway.Release;

/// <summary>The characters that the shipped texts and the code's own words use: what the large fonts are cut down to.</summary>
static class Characters
{
    static readonly string[] TextExtensions = [".txt", ".json", ".csv", ".html", ".xml", ".svg", ".glsl", ".cs"];

    /// <summary>Each character once, printable ASCII always among them for what a player types.</summary>
    public static string UsedIn(IEnumerable<string> folders)
    {
        var used = new SortedSet<Rune>(Enumerable.Range(' ', '~' - ' ' + 1).Select(code => new Rune(code)));
        var files = folders.SelectMany(folder => Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
            .Where(file => TextExtensions.Contains(Path.GetExtension(file), StringComparer.OrdinalIgnoreCase));
        foreach (var file in files)
            foreach (var rune in File.ReadAllText(file).EnumerateRunes())
                if (!Rune.IsControl(rune)) used.Add(rune);
        return string.Concat(used.Select(rune => rune.ToString()));
    }
}
