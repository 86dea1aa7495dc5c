namespace Ringway.Game;

// The id and the chart's name of a song made from the player's own music.
public static partial class GlobalFunc
{
    // A file system allows 255 bytes to a name, and the chart's takes ".txt" and, while it is written, ".new".
    const int LongestChartName = 255 - 8;

    /// <summary>
    /// The name of the chart of a song, without its ending: the song's own name when that leaves room on every file system,
    /// else as much of it as does, marked with its id. The song keeps its whole name for display.
    /// </summary>
    public static string GetDIYChartName(string songName)
    {
        if (System.Text.Encoding.UTF8.GetByteCount(songName) <= LongestChartName)
            return songName;

        var mark = $"~{(uint)GetDIYSongId(songName):x8}";
        var (kept, bytes) = (0, 0);
        foreach (var rune in songName.EnumerateRunes())
        {
            if (bytes + rune.Utf8SequenceLength > LongestChartName - mark.Length)
                break;

            (kept, bytes) = (kept + rune.Utf16SequenceLength, bytes + rune.Utf8SequenceLength);
        }

        return songName[..kept].TrimEnd('.', ' ') + mark;
    }

    /// <summary>
    /// A hash of the name that is the same in every run, and never positive, so it meets no id of the catalogue.
    /// </summary>
    public static int GetDIYSongId(string name)
    {
        Span<int> lanes = [5381, 5381];
        for (var i = 0; i < name.Length && name[i] != 0; i++)
            lanes[i % 2] = lanes[i % 2] * 33 ^ name[i];

        var hash = lanes[0] + lanes[1] * 1566083941;
        return hash <= 0 ? hash : -hash;
    }
}
