/*
 * Hashes the files of each group into that group's own list, then writes a summary that holds the
 * hash of each list. Write settles the version first, because the lists and the summary all open
 * with it, and CurrentVersion takes it from the summary of an earlier run. A changed file thus
 * shows in its own line, in its group's hash and in the summary.
 */
using System.Security.Cryptography;
using System.Text;

namespace Ringway.Composer;

/// <summary>Writes the lists by which the game learns what an update folder holds.</summary>
public static class VersionLists
{
    const string AllGroups = "allver-1121.ver.txt";
    const string VersionPrefix = "Ver:";

    static readonly string[] Groups = ["game-1121", "music"];

    /// <summary>Lists the folder afresh. Without a version it keeps the one it has; a game fetches only a higher one.</summary>
    public static void Write(string folder, int? version = null)
    {
        // One group is enough; the absent one gets a list with a FileCount of 0.
        if (!Groups.Any(group => Directory.Exists(Path.Combine(folder, group))))
            throw new ComposerException($"{folder} holds neither of the groups {string.Join(" and ", Groups)}");

        var header = VersionPrefix + (version ?? CurrentVersion(folder));
        var summary = new StringBuilder(header).Append('\n');
        foreach (var group in Groups)
        {
            var lines = FileLines(Path.Combine(folder, group));
            // Encoded once, so that the hash in the summary covers exactly the bytes written to
            // the file.
            var list = Encoding.UTF8.GetBytes($"{header}|FileCount:{lines.Length}\n{string.Concat(lines)}");
            File.WriteAllBytes(Path.Combine(folder, group + ".ver.txt"), list);
            summary.Append($"{group}|{Hash(list)}|{lines.Length}\n");
        }
        File.WriteAllText(Path.Combine(folder, AllGroups), summary.ToString());
    }

    static int CurrentVersion(string folder)
    {
        var path = Path.Combine(folder, AllGroups);
        if (!File.Exists(path))
            return 1;
        // With no such line the lookup gives null, which fails to parse and ends in the exception
        // below.
        var line = File.ReadLines(path).FirstOrDefault(line => line.StartsWith(VersionPrefix, StringComparison.Ordinal));
        return int.TryParse(line?[VersionPrefix.Length..], out var version)
            ? version
            : throw new ComposerException($"{path} has no version; give one with --version");
    }

    /// <summary>
    /// The file system promises no order, so an ordinal sort makes the same files give the same
    /// list, and hash, on any machine.
    /// </summary>
    static string[] FileLines(string group) => Directory.Exists(group)
        ? [.. Directory.GetFiles(group, "*", SearchOption.AllDirectories)
            .Select(path => FileLine(group, path))
            .Order(StringComparer.Ordinal)]
        : [];

    static string FileLine(string group, string path)
    {
        var name = Path.GetRelativePath(group, path).Replace(Path.DirectorySeparatorChar, '/');
        // A '|' parts the fields of a line and a line break ends it, so either would garble the
        // list.
        if (name.AsSpan().ContainsAny("|@\r\n"))
            throw new ComposerException($"{path}: a listed name cannot hold '|', '@' or a line break");
        var bytes = File.ReadAllBytes(path);
        return $"{name}|{Hash(bytes)}|{bytes.Length}\n";
    }

    static string Hash(byte[] bytes) => Convert.ToBase64String(SHA1.HashData(bytes));
}
