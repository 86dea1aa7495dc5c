/*
 * Hands Build a scene with no walls: scattered lines as rails, small star shapes as lights and two
 * layers of sparks. The near sparks drift at 9 and the far ones at 1 with half the spin, which
 * gives depth.
 */
using static Ringway.Game.PlayScene;
using static Ringway.Game.TrackArt;

namespace Ringway.Game;

/// <summary>Open space without walls, where a slowly wheeling stream of stars rushes past.</summary>
static class StarfieldScene
{
    const float Period = 24, Wheel = -5;

    /// <summary>
    /// Scaling z by 0.7 keeps the lines inside one repeat: the last of the nine starts at 21.3 *
    /// 0.7 = 14.9 and ends at 21.9, short of 24.
    /// </summary>
    [Resource("Scenes/Starfield")]
    static SceneObject Layout() => Build("Starfield",
        rails: Repeat(Scattered(9, (angle, z) =>
            Stroke.Along(7, 4, along => Polar(1.9f, angle, z * 0.7f + along), Faint(0.34f), 0.04f))),
        lights: Repeat(Scattered(11, (angle, z) => Beacon(Polar(1.55f, angle, z)))),
        sweep: new() { Period = 2, Strokes = [Stroke.Polygon(40, 1.8f, 0, Color.Hex(0x8FB4FF).WithAlpha(0.36f), 0.13f)] },
        Sparks(130, radius: new(1.15f, 3.2f), length: new(0.5f, 1.8f), drift: 9, spinDegreesPerSecond: Wheel),
        Sparks(110, radius: new(2, 6), length: new(0.15f, 0.4f), drift: 1, spinDegreesPerSecond: Wheel / 2));

    static EndlessWireframe Repeat(Stroke[] strokes) => new() { Period = Period, Drift = 2, SpinDegreesPerSecond = Wheel, Strokes = strokes };

    // Stepping by the golden angle spreads them evenly without any two lining up.
    static Stroke[] Scattered(int count, Func<float, float, Stroke> strokeAt) =>
        [.. Enumerable.Range(0, count).Select(i => strokeAt(i * 137.5f, i * Period / count))];

    /// <summary>
    /// Radii alternate between 0.1 and 0.025 every 45 degrees, which makes a four-pointed star.
    /// </summary>
    static Stroke Beacon(Vector3 center) =>
        new([.. Enumerable.Range(0, 8).Select(i => center + Polar(i % 2 == 0 ? 0.1f : 0.025f, i * 45))],
            Faint(0.55f), 0.05f, IsClosed: true);

    static Color Faint(float opacity) => Color.White.WithAlpha(opacity);
}
