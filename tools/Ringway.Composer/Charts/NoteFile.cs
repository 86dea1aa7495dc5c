namespace Ringway.Composer;

/// <summary>A chart in the form the game reads.</summary>
public static class NoteFile
{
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
}
