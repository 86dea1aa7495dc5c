namespace Ringway.Engine;

/// <summary>Lines that a developer lays over the world for a while.</summary>
public static class DebugLines
{
    // Half a line's width for each unit of distance from the eye, which keeps it about a pixel wide.
    const float Thinness = 0.0004f;

    public static int Count => Current.Count;

    static Lines Current => Application.Local<Lines>();

    public static void Add(Vector3 from, Vector3 to, Color color, float seconds) =>
        Current.Add(new(from, to, color, Time.Now + seconds));

    internal static void Draw(DrawList list, in Shot shot)
    {
        Current.RemoveAll(static line => line.Until < Time.Now);
        foreach (var (from, to, color, _) in Current)
        {
            var side = Vector3.Cross(Vector3.Normalize(to - from), from - shot.Position) * Thinness;
            var quad = list.AddQuads(null, null, 1);
            (quad[0], quad[1]) = (new(from - side, default, color), new(from + side, default, color));
            (quad[2], quad[3]) = (new(to + side, default, color), new(to - side, default, color));
        }
    }

    readonly record struct Line(Vector3 From, Vector3 To, Color Color, double Until);

    sealed class Lines : List<Line>;
}
