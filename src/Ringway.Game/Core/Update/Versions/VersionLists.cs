using System.Globalization;
using Ringway.Game;

namespace Quendra;

/// <summary>The all-groups list: its version, and the hash and file count of each group's own list.</summary>
public sealed record GroupIndex(int Ver, List<(string Group, string Hash, int FileCount)> Groups);

/// <summary>One group's list: its version, the count that its header claims, and its files.</summary>
public sealed record GroupList(int Ver, int FileCount, List<ResInfo> Files);

/// <summary>
/// Reads the text forms of the version lists. A malformed list is logged and gives none; a line whose name would lead
/// out of its folder is logged and skipped.
/// </summary>
public static class VersionLists
{
    public const string VerMark = "Ver:", CountMark = "|FileCount:";

    const int UpdateFlag = (int)ResState.ResState_NeedUpdate;

    public static string NameOf(string group) => group + ".ver.txt";

    public static GroupIndex? ReadIndex(string text) => Read(text, "all groups", (header, lines) =>
        new GroupIndex(Number(header), [.. Rows(lines, ['|'], 3).Select(row => (row[0], row[1], Number(row[2])))]));

    /// <summary>
    /// A list as it is shipped or served. A file that it gives no hash or size for is refused, as if damaged: its record is
    /// in <see cref="ResState.ResState_Error"/>, which nothing fetches.
    /// </summary>
    public static GroupList? ReadGroup(string text, string group) => ReadGroup(
        text, group, ['|', '@'], 3, row => Vouched(new ResInfo(group, row[0], row[1], Number(row[2]))));

    /// <summary>A list as the cache keeps it, with each file's state.</summary>
    public static GroupList? ReadCachedGroup(string text, string group) => ReadGroup(text, group, ['|'], 4, row =>
    {
        var code = Number(row[3]);
        return new ResInfo(group, row[0], row[1], Number(row[2]))
        {
            state = (ResState)(code % UpdateFlag),
            needupdate = code >= UpdateFlag,
        };
    });

    /// <summary>Whether a name from a list or a table stays inside its folder; one that does not is logged.</summary>
    public static bool Admits(string name)
    {
        if (SafePath.IsInside(name))
            return true;

        GameLog.Warn($"(ver)Skipped the unsafe name \"{name}\"");
        return false;
    }

    static GroupList? ReadGroup(
        string text, string group, char[] separators, int fields, Func<string[], ResInfo> toRecord) =>
        Read(text, group, (header, lines) => header.Split(CountMark) is [var ver, var count]
            ? new GroupList(Number(ver), Number(count), [.. Rows(lines, separators, fields).Select(toRecord)])
            : throw new FormatException("Its header has no file count."));

    static ResInfo Vouched(ResInfo record)
    {
        if (record is { hash: not "", size: > 0 })
            return record;

        GameLog.Warn($"(ver)Refused \"{record.group}/{record.name}\": the list gives it no hash or size.");
        (record.hash, record.size, record.state) = ("", 0, ResState.ResState_Error);
        return record;
    }

    static T? Read<T>(string text, string subject, Func<string, IEnumerable<string>, T> read) where T : class
    {
        if (Utils.IsTooLong(text))
        {
            GameLog.Warn($"(ver)The list of {subject} is refused: it has more than {Utils.MostServedLines} lines.");
            return null;
        }

        try
        {
            var lines = Utils.Lines(text).ToLookup(line => line.StartsWith(VerMark, StringComparison.Ordinal));
            var header = lines[true].LastOrDefault() ?? throw new FormatException("It has no version line.");
            return read(header[VerMark.Length..], lines[false]);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            GameLog.Warn($"(ver)The list of {subject} is malformed. {exception.Message}");
            return null;
        }
    }

    static IEnumerable<string[]> Rows(IEnumerable<string> lines, char[] separators, int fields) => lines
        .Select(line => line.Split(separators))
        .Select(row => row.Length >= fields ? row : throw new FormatException($"A line has fewer than {fields} fields."))
        .Where(row => Admits(row[0]));

    static int Number(string text) =>
        int.Parse(text, NumberStyles.AllowLeadingWhite | NumberStyles.AllowTrailingWhite, CultureInfo.InvariantCulture);
}
