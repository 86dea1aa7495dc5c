namespace Ringway.Engine;

/// <summary>A number picked anew for each particle between two bounds.</summary>
public readonly record struct FloatRange(float From, float To)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public float Pick(Random random) => float.Lerp(From, To, random.NextSingle());
}

/// <summary>A colour picked anew for each particle between two others.</summary>
public readonly record struct ColorRange(Color From, Color To)
{
    public static implicit operator ColorRange(Color color) => new(color, color);

    public Color Pick(Random random) => Color.Lerp(From, To, random.NextSingle());
}

/// <summary>How particles are born, move and fade. Times are in seconds and angles in degrees.</summary>
public sealed record ParticleSettings
{
    /// <summary>Particles born at once when playing starts.</summary>
    public int Burst { get; init; }

    /// <summary>Particles born each second while playing.</summary>
    public float Rate { get; init; }

    /// <summary>How long the stream lasts once started.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public int MaxParticles { get; init; } = 128;
    public FloatRange Lifetime { get; init; } = 1;

    /// <summary>How far from the emitter a particle is born, in the plane of x and y.</summary>
    public FloatRange Radius { get; init; }

    /// <summary>The direction in that plane in which it is born and sets off, counter-clockwise from x.</summary>
    public FloatRange Direction { get; init; } = new(0, 360);

    public FloatRange Speed { get; init; }

    /// <summary>Speed along z, which <see cref="Drag"/> leaves alone.</summary>
    public FloatRange VelocityZ { get; init; }

    public Vector2 Gravity { get; init; }

    /// <summary>The rate at which speed dies away: after 1 / Drag seconds about a third is left.</summary>
    public float Drag { get; init; }

    public FloatRange Size { get; init; } = 1;

    /// <summary>The size at death as a share of the size at birth.</summary>
    public float EndScale { get; init; } = 1;

    public FloatRange Rotation { get; init; }
    public FloatRange Spin { get; init; }

    /// <summary>When above 0, a particle is a streak along its way, as long as it travels in this time.</summary>
    public float Stretch { get; init; }

    public ColorRange StartColor { get; init; } = Color.White;

    /// <summary>Multiplies the colour from birth to death.</summary>
    public Gradient ColorOverLife { get; init; } = new(new(Color.White, 0.4f), new GradientKey(Color.White.WithAlpha(0), 1));

    /// <summary>Whether particles add light instead of covering what lies behind them.</summary>
    public bool Glows { get; init; } = true;
}
