/*
 * Keeps the table of what differs between the runners, which RunnerArt turns into trails, particle
 * systems and billboards. RunnerLook.Of finds a row by model name and starts from the two shared
 * settings, LightWake and RoundBurst, replacing just the values that differ. A change to a shared
 * value therefore reaches each runner whose row doesn't replace it.
 */
namespace Ringway.Game;

/// <summary>A ribbon of light behind a runner, starting to one side of its middle.</summary>
readonly record struct Streamer(float Side, float Width, float EndWidth, float Seconds = 0.24f);

/// <summary>What sets one runner apart from the others, besides its picture.</summary>
/// <param name="Spark">The picture of the particles in its wake and in its burst.</param>
sealed record RunnerLook(string Spark, Streamer[] Streamers, ParticleSettings Wake, ParticleSettings Burst)
{
    /// <summary>
    /// Orb takes these as they are. Prism keeps the Rate of 26 too, while the other four set their
    /// own.
    /// </summary>
    static readonly ParticleSettings LightWake = new()
    {
        Rate = 26,
        Lifetime = new(0.25f, 0.45f),
        Radius = new(0.02f, 0.1f),
        Speed = new(0, 0.3f),
        Size = new(0.018f, 0.035f),
        EndScale = 0.4f,
    };

    /// <summary>
    /// VelocityZ is zero or negative, so sparks drift back against the direction of the run. No row
    /// replaces it or the Lifetime.
    /// </summary>
    static readonly ParticleSettings RoundBurst = new()
    {
        Burst = 26,
        Lifetime = new(0.35f, 0.6f),
        Radius = 0.08f,
        Speed = new(0.7f, 3),
        VelocityZ = new(-2, 0),
        Drag = 5,
        Size = new(0.025f, 0.055f),
        EndScale = 0.5f,
    };

    /// <summary>
    /// Tumble is even about zero, so pieces turn either way.
    /// </summary>
    static readonly FloatRange AnyAngle = new(0, 360), Tumble = new(-500, 500);

    /// <summary>How fast the body turns about itself.</summary>
    public float SpinDegreesPerSecond { get; init; }

    /// <summary>
    /// Stays 0, for a body of steady size, unless a row sets it, as Comet and Manta do.
    /// </summary>
    public float Throb { get; init; }

    /// <summary>
    /// Names match by exact case, and an unknown one throws. A "with" copies the shared settings,
    /// so no row alters another's. Streamer values are side, width, end width and seconds: Manta's
    /// ribbons start 0.12 to either side and widen from 0.07 to 0.16, and Orb's leaves the time at
    /// 0.24. A new runner needs a row here, a Resource attribute in RunnerArt and a "runner_"
    /// picture.
    /// </summary>
    public static RunnerLook Of(string model) => model switch
    {
        "Orb" => new("square", [new(0, 0.17f, 0.17f)], LightWake, RoundBurst),
        "Dart" => new("ember", [new(-0.13f, 0.035f, 0.02f, 0.34f), new(0.13f, 0.035f, 0.02f, 0.34f)],
            LightWake with { Rate = 14 },
            RoundBurst with { Speed = new(2.5f, 5), Size = new(0.02f, 0.03f), Stretch = 0.11f, Drag = 6 }),
        "Prism" => new("shard", [new(-0.08f, 0.04f, 0.05f, 0.17f), new(0, 0.06f, 0.07f, 0.28f), new(0.08f, 0.04f, 0.05f, 0.17f)],
            LightWake with { Size = new(0.03f, 0.05f), Rotation = AnyAngle, Spin = Tumble },
            RoundBurst with { Burst = 18, Size = new(0.05f, 0.11f), Rotation = AnyAngle, Spin = Tumble }),
        "Comet" => new("ember", [new(0, 0.26f, 0.03f, 0.3f), new(0, 0.1f, 0.02f, 0.2f)],
            LightWake with { Rate = 130, Size = new(0.03f, 0.08f), EndScale = 0.1f },
            RoundBurst with { Burst = 48, Speed = new(0.3f, 2.4f), Size = new(0.03f, 0.09f), EndScale = 0.1f })
        { Throb = 0.03f },
        "Manta" => new("bubble", [new(-0.12f, 0.07f, 0.16f, 0.2f), new(0.12f, 0.07f, 0.16f, 0.2f)],
            LightWake with { Rate = 16, EndScale = 1.8f },
            RoundBurst with { Burst = 16, Speed = new(0.6f, 2.2f), Size = new(0.04f, 0.08f), EndScale = 1.7f })
        { Throb = 0.04f },
        "Nova" => new("twinkle", [new(0, 0.05f, 0.01f, 0.34f)],
            LightWake with { Rate = 60, Size = new(0.04f, 0.09f), Speed = new(0.1f, 0.6f), Spin = Tumble },
            RoundBurst with { Burst = 20, Speed = new(2.2f, 2.6f), Size = new(0.08f, 0.14f), Spin = Tumble })
        { SpinDegreesPerSecond = 140 },
        _ => throw new ArgumentException($"There is no runner \"{model}\".", nameof(model)),
    };
}
