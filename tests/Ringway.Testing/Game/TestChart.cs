namespace Ringway.Testing;

/// <summary>Writes note files for tests and benchmarks.</summary>
public static class TestChart
{
    const string Header =
        "captions\nType\tTime\tColor\tMidAngle\tAngleArea\tPerfectAngleArea\tRotateSpeed\tMinAngleArea\tFlexSpeed\t" +
        "SupplyNum\tSupplySpace\tRangeStart\tAction\n";

    public const int PhraseNotes = 50;

    public static string Of(params IEnumerable<string> rings) => Header + string.Concat(rings);

    /// <summary>One row, which by default lies where the runner starts. A time of 0 joins it to the note before.</summary>
    public static string Ring(
        float seconds, float angle = 270, int kind = RingKind.Still, float width = 60, int fillers = 0, string action = "",
        int color = 0, float turnSpeed = 90, float narrowest = 30, float flexSpeed = 40, float swing = 60) => string.Join(
            '\t', kind, seconds * 1000, color, angle, width, 20, turnSpeed, narrowest, flexSpeed, fillers, 30, swing, action)
            + "\n";

    /// <summary>Five notes a second, of every kind and with fillers, that repeat in phrases.</summary>
    public static string Dense(int notes) => Of(Enumerable.Range(0, notes).Select(DenseRing));

    static string DenseRing(int note)
    {
        int[] arcs = [RingKind.Still, RingKind.Turning, RingKind.Flexing, RingKind.Swinging];
        var (seconds, angle) = (2 + note / 5f, 270 + 60 * MathF.Sin(note * MathF.Tau / 25));
        return (note % PhraseNotes) switch
        {
            10 => Ring(seconds, kind: RingKind.ColorGate),
            20 => Ring(seconds, angle - 15, RingKind.Spiral, width: 360),
            21 or 22 or 23 => Ring(seconds, kind: RingKind.Empty),
            30 => Ring(seconds, angle, action: "s|t_1|switch_0"),
            40 => Ring(seconds, angle, action: "switch_1|uvMover_1"),
            _ => Ring(seconds, angle, arcs[note % arcs.Length], fillers: 2),
        };
    }
}
