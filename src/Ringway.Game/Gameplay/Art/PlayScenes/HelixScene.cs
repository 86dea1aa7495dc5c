using static Ringway.Game.PlayScene;
using static Ringway.Game.TrackArt;

namespace Ringway.Game;

/// <summary>Three ladders wound around the track, turning like a screw.</summary>
static class HelixScene
{
    const int Ladders = 3, Rungs = 10;
    const float InnerRadius = 1.55f, OuterRadius = 2.1f, LadderDegrees = 6;

    // Over this length each ladder winds round to where the next began, so the repeats join up.
    const float Period = 8;

    static readonly Color Blue = Color.Hex(0x2F8CFF), Violet = Color.Hex(0x8A5CFF);

    [Resource("Scenes/Helix")]
    static SceneObject Layout() => Build("Helix",
        rails: Repeat(Strands(0, InnerRadius, Color.White.WithAlpha(0.2f), 0.05f)),
        lights: Repeat(Fixings(2, Spoke)),
        sweep: Repeat(Crossbars(Color.Hex(0xBFE3FF).WithAlpha(0.5f), 0.15f)),
        Repeat(Strands(LadderDegrees, OuterRadius, Violet.WithAlpha(0.46f), 0.055f)),
        Repeat(Crossbars(Blue.WithAlpha(0.32f), 0.04f)),
        Sparks(50, radius: new(1.15f, 2.6f), length: new(0.15f, 0.4f), drift: 2, spinDegreesPerSecond: 20));

    static EndlessWireframe Repeat(Stroke[] strokes) => new() { Period = Period, SpinDegreesPerSecond = 16, Strokes = strokes };

    static Vector3 Wound(float angle, float z, float radius = InnerRadius) =>
        Polar(radius, angle + z / Period * 360 / Ladders, z);

    static Stroke[] Strands(float offset, float radius, Color color, float width) =>
        Around(Ladders, angle => Stroke.Along(Period, 2 * Rungs, z => Wound(angle + offset, z, radius), color, width));

    /// <summary>Something on each ladder at several places along it, given the ladder's angle and the place.</summary>
    static Stroke[] Fixings(int count, Func<float, float, Stroke> strokeAt) =>
        [.. Enumerable.Range(0, count).SelectMany(i => Around(Ladders, angle => strokeAt(angle, i * Period / count)))];

    // They point away from the axis: a bar that lay around it could be taken for an arc.
    static Stroke[] Crossbars(Color color, float width) => Fixings(Rungs, (angle, z) =>
        Stroke.Between(Wound(angle, z), Wound(angle + LadderDegrees, z, OuterRadius), color, width));

    static Stroke Spoke(float angle, float z) =>
        Stroke.Between(Wound(angle + 70, z), Wound(angle + 70, z, OuterRadius), Color.White.WithAlpha(0.3f), 0.07f);
}
