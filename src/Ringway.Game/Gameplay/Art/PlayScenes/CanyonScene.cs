using static Ringway.Game.PlayScene;

namespace Ringway.Game;

/// <summary>A gorge under a setting sun, open to the sky, that banks gently from side to side.</summary>
static class CanyonScene
{
    const int Ridges = 8, FloorPoints = 2;
    const float RidgeSpacing = 3, Period = Ridges * RidgeSpacing;

    static readonly Color Orchid = Color.Hex(0xB03BE0);

    // The right half of the gorge, from the middle of the floor up to the rim.
    static readonly Vector2[] Slope =
        [new(0.3f, -1.45f), new(0.9f, -1.45f), new(1.45f, -1.1f), new(1.7f, -0.35f), new(2.25f, 0.2f), new(2.7f, 1.1f)];

    static readonly int[] Sides = [-1, 1];

    [Resource("Scenes/Canyon")]
    static SceneObject Layout() => Build("Canyon",
        rails: Repeat(Lengthwise(..FloorPoints, Color.White.WithAlpha(0.3f), 0.035f)),
        lights: Repeat([.. from ridge in Enumerable.Range(0, Ridges / 2) from side in Sides select Lamp(side, 2 * ridge)]),
        sweep: Repeat(Crosswise(Color.Hex(0xFFC2A0).WithAlpha(0.5f), 0.14f)),
        Repeat([.. Crosswise(Orchid.WithAlpha(0.5f), 0.05f), .. Lengthwise(FloorPoints.., Orchid.WithAlpha(0.36f), 0.04f)]),
        Sparks(36, radius: new(1.15f, 2), length: new(0.15f, 0.4f), drift: 4));

    static EndlessWireframe Repeat(Stroke[] strokes) => new() { Period = Period, Drift = 1, SwayDegrees = 3.5f, Strokes = strokes };

    /// <summary>A point of the rock, roughened the more the higher it lies, and the same again after each repeat.</summary>
    static Vector3 Rock(int side, int height, int ridge)
    {
        var roughness = Math.Max(height - FloorPoints + 1, 0) * 0.075f;
        var phase = ridge % Ridges * 2.4f + height * 1.7f + side;
        var point = Slope[height] + new Vector2(MathF.Sin(phase), MathF.Cos(phase * 1.9f)) * roughness;
        return new(side * point.X, point.Y, ridge * RidgeSpacing);
    }

    static IEnumerable<Vector3> Wall(int side, int ridge) => Slope.Select((_, height) => Rock(side, height, ridge));

    static Stroke[] Crosswise(Color color, float width) =>
    [
        .. from ridge in Enumerable.Range(0, Ridges)
           select new Stroke([.. Wall(-1, ridge).Reverse(), .. Wall(1, ridge)], color, width),
    ];

    static Stroke[] Lengthwise(Range heights, Color color, float width) =>
    [
        .. from height in Enumerable.Range(0, Slope.Length).Take(heights)
           from side in Sides
           select new Stroke([.. Enumerable.Range(0, Ridges + 1).Select(ridge => Rock(side, height, ridge))], color, width),
    ];

    static Stroke Lamp(int side, int ridge)
    {
        var foot = Rock(side, FloorPoints, ridge);
        return new([foot, foot + Vector3.UnitY * 0.9f], Color.White.WithAlpha(0.36f), 0.09f);
    }
}
