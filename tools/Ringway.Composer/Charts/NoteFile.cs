/*
 * Turns rings into a note file's table and reads back only their kinds and times, converting
 * between seconds in the program and whole milliseconds in the file.
 */
namespace Ringway.Composer;

/// <summary>A chart in the form the game reads.</summary>
public static class NoteFile
{
    /// <summary>
    /// Ring angles run on past a turn, so they are wrapped here. C# keeps the sign of a remainder,
    /// hence the added 360: -30 becomes 330, and 400 becomes 40.
    /// </summary>
    public static string Write(IEnumerable<Ring> rings) => Table.Write(rings,
        ("Kind", "Type", ring => (int)ring.Kind),
        ("Milliseconds", "Time", ring => Math.Round(ring.Time * 1000)),
        ("Centre", "MidAngle", ring => (ring.Angle % 360 + 360) % 360),
        ("Width", "AngleArea", ring => ring.Arc),
        ("Perfect width", "PerfectAngleArea", ring => ring.PerfectArc),
        ("Turn rate", "RotateSpeed", ring => ring.RotateSpeed),
        ("Narrowest", "MinAngleArea", ring => ring.NarrowestArc),
        ("Flex rate", "FlexSpeed", ring => ring.FlexSpeed),
        ("Fillers", "SupplyNum", ring => ring.Fillers),
        ("Filler space", "SupplySpace", ring => ring.FillerSpace),
        ("Swing", "RangeStart", ring => ring.SwingRange),
        ("Actions", "Action", ring => string.Join('|', ring.Actions)));

    /// <summary>The kind and time in seconds of every ring of a note file.</summary>
    public static (RingKind Kind, double Time)[] ReadBeats(string text)
    {
        // Blank lines are dropped before counting, so the field names are on the second line that
        // has text.
        var lines = text.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        var fields = lines.Length > 1 ? lines[1].Split('\t') : [];
        int kind = Array.IndexOf(fields, "Type"), time = Array.IndexOf(fields, "Time");
        if (kind < 0 || time < 0)
            throw new ComposerException("a note file names its fields Type and Time on its second line");
        // Cells are found by field name, so columns may move; 1500 in the file gives 1.5 s.
        return [.. lines.Skip(2).Select(line => line.Split('\t')).Select(cells =>
            ((RingKind)Settings.ParseCount(cells[kind]), Settings.ParseNumber(cells[time]) / 1000.0))];
    }
}
