using System.Collections.Concurrent;

namespace Ringway.Game;

/// <summary>What the pictures of a run are drawn in, from the back to the front. Each step is about one draw call.</summary>
enum TrackOrder
{
    Sky, Ribs, Rails, Pulses, Sweep, Lights, Tunnel, JudgingCircle,
    Ring, Gate, PartGlow, Star, Key, Arrow,
    Trail, Sparks, Flash, RunnerGlow, Runner, Mark, Burst,
}

/// <summary>The measures, colours and materials that all the pictures of a run share.</summary>
public static class TrackArt
{
    /// <summary>The middle of a ring's band: the circle on which the runner rides.</summary>
    public const float RidingRadius = 0.925f;

    // Never written to again, so every application can show the same ones.
    static readonly ConcurrentDictionary<string, Texture> Pictures = [];

    /// <summary>Key i is colour index i.</summary>
    public static Gradient RingColors { get; } =
        new(Color.Hex(0x1FE0FF), Color.Hex(0xFF3DC8), Color.Hex(0xFFE11B), Color.Hex(0x35E06B));

    internal static Texture Picture(string path, int width, bool repeats = false) => Pictures.GetOrAdd(path, _ =>
    {
        var sprite = Sprite.Load(path);
        return sprite.ToTexture(width, (int)(width * sprite.Size.Y / sprite.Size.X), repeats);
    });

    internal static Material Painted(TrackOrder order, string path, int width = 128) =>
        new() { Order = (int)order, MainTexture = Picture(path, width) };

    internal static Material Glowing(TrackOrder order, string path) =>
        new() { Order = (int)order, MainTexture = Picture(path, 128), Blend = Blend.Additive };

    /// <summary>For a grey picture that takes the material's colour and keeps its highlights.</summary>
    internal static Material Dyed(TrackOrder order, string path, int width) =>
        new(new("Dyed")) { Order = (int)order, MainTexture = Picture(path, width) };

    internal static Material Lines(TrackOrder order, string shader = "Line") =>
        new(new(shader)) { Order = (int)order, Blend = Blend.Additive };

    internal static Material Lines(TrackOrder order, Texture alongTrack) =>
        new(new("TexturedLine")) { Order = (int)order, MainTexture = alongTrack, Blend = Blend.Additive };

    /// <summary>A point of the tube, by its distance from the axis and its angle in degrees.</summary>
    internal static Vector3 Polar(float radius, float degrees, float z = 0)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(radius * cos, radius * sin, z);
    }

    internal static SceneObject MovedTo(this SceneObject placed, float x, float y, float z = 0)
    {
        placed.Transform.LocalPosition = new(x, y, z);
        return placed;
    }
}
