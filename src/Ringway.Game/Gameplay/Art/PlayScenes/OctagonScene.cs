/*
 * Lays out a corridor whose rails, lamps, sweep hoops and ribs all go through Repeat. They share
 * one drift, and their periods are 5, 10 and 5/3 units, so the layers stay in step as they move.
 */
using static Ringway.Game.PlayScene;
using static Ringway.Game.TrackArt;

namespace Ringway.Game;

/// <summary>A straight, still corridor of eight-sided ribs.</summary>
static class OctagonScene
{
    const int Sides = 8;
    const float Radius = 1.75f, RibSpacing = 5;

    [Resource("Scenes/Octagon")]
    static SceneObject Layout() => Build("Octagon",
        rails: Repeat(RibSpacing, Around(Sides, angle => Rail(angle, 0, RibSpacing, 0.24f, 0.03f))),
        lights: Repeat(2 * RibSpacing, Around(Sides, angle => Rail(angle, 1.8f, 3.2f, 0.34f, 0.09f))),
        sweep: Repeat(RibSpacing / 3, Stroke.Polygon(Sides, Radius, 0, Color.Hex(0xC9B5FF).WithAlpha(0.4f), 0.11f)),
        Repeat(RibSpacing, Stroke.Polygon(Sides, Radius, 0, Color.Hex(0x6A45E8).WithAlpha(0.62f), 0.062f)),
        Sparks(100, radius: new(1.1f, 2.3f), length: new(0.3f, 0.85f), drift: 3));

    static EndlessWireframe Repeat(float period, params Stroke[] strokes) =>
        new() { Period = period, Drift = 0.6f, Strokes = strokes };

    /// <summary>
    /// Along counts z from 0, so from is added back: 1.8 to 3.2 gives a lamp 1.4 long, between two
    /// ribs.
    /// </summary>
    static Stroke Rail(float angle, float from, float to, float opacity, float width) =>
        Stroke.Along(to - from, 2, z => Polar(Radius, angle, from + z), Color.White.WithAlpha(opacity), width);
}
