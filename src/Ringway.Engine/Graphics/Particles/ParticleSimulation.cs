namespace Ringway.Engine;

/// <summary>A cloud of particles. It knows no scene, so the world and the canvas use the same one.</summary>
public sealed class ParticleSimulation(ParticleSettings settings, Random random)
{
    Particle[] particles = new Particle[settings.MaxParticles];
    float streamSecondsLeft, owed;
    int pendingBurst;
    Vector3? lastOrigin;

    public ParticleSettings Settings
    {
        get;
        set
        {
            field = value;
            Array.Resize(ref particles, value.MaxParticles);
            Count = Math.Min(Count, particles.Length);
        }
    } = settings;

    public int Count { get; private set; }

    /// <summary>True until the last particle has been born and has died.</summary>
    public bool IsAlive => Count > 0 || pendingBurst > 0 || streamSecondsLeft > 0;

    /// <summary>No particle is drawn smaller than this.</summary>
    public float MinSize { get; set; }

    /// <summary>Starts the burst and the stream. Particles that are still alive live on.</summary>
    public void Play() => (pendingBurst, streamSecondsLeft) = (Settings.Burst, Settings.Rate > 0 ? Settings.Duration : 0);

    /// <summary>Ends the stream and lets the living particles die in their own time.</summary>
    public void Stop() => (pendingBurst, streamSecondsLeft) = (0, 0);

    public void Clear() => (Count, owed, lastOrigin) = (0, 0, null);

    /// <param name="emitter">Where new particles are born: the identity when they are to move with the emitter.</param>
    public void Step(float seconds, in Matrix4x4 emitter)
    {
        for (var i = Count - 1; i >= 0; i--)
            if (!Advance(ref particles[i], seconds)) particles[i] = particles[--Count];

        for (; pendingBurst > 0; pendingBurst--) Emit(emitter, emitter.Translation, age: 0);
        if (streamSecondsLeft > 0) Stream(seconds, emitter);
        lastOrigin = emitter.Translation;
    }

    /// <summary>Adds a quadrilateral for each particle, in the plane of x and y, which track and canvas both face.</summary>
    public void Draw(DrawList list, Material? material, Texture? texture, Rect uv, in Matrix4x4 toWorld, Color tint)
    {
        var corners = list.AddQuads(material, texture, Count);
        foreach (ref readonly var particle in particles.AsSpan(0, Count))
        {
            var shade = particle.Color * Settings.ColorOverLife.Evaluate(particle.Age / particle.Lifetime) * tint;
            var color = Settings.Glows ? VertexColor.Additive(shade) : shade;
            var (right, up) = HalfAxes(particle);
            var center = Vector3.Transform(particle.Position, toWorld);
            var x = Vector3.TransformNormal(new(right, 0), toWorld);
            var y = Vector3.TransformNormal(new(up, 0), toWorld);
            corners[0] = new(center - x - y, uv.Min, color);
            corners[1] = new(center + x - y, uv.Min with { X = uv.Max.X }, color);
            corners[2] = new(center + x + y, uv.Max, color);
            corners[3] = new(center - x + y, uv.Max with { X = uv.X }, color);
            corners = corners[4..];
        }
    }

    // Births are spread over the step and over the way that the emitter came, so that a fast stream does not clump.
    void Stream(float seconds, in Matrix4x4 emitter)
    {
        owed = MathF.Min(owed + MathF.Min(seconds, streamSecondsLeft) * Settings.Rate, particles.Length);
        streamSecondsLeft -= seconds;
        while (owed >= 1)
        {
            var age = --owed / Settings.Rate;
            Emit(emitter, Vector3.Lerp(emitter.Translation, lastOrigin ?? emitter.Translation, age / seconds), age);
        }
    }

    void Emit(in Matrix4x4 emitter, Vector3 origin, float age)
    {
        if (Count == particles.Length) return;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Settings.Direction.Pick(random)));
        var outward = Vector3.TransformNormal(new(cos, sin, 0), emitter);
        particles[Count] = new()
        {
            Position = origin + outward * Settings.Radius.Pick(random),
            Velocity = outward * Settings.Speed.Pick(random) + Vector3.UnitZ * Settings.VelocityZ.Pick(random),
            Lifetime = Settings.Lifetime.Pick(random),
            Size = Settings.Size.Pick(random),
            Rotation = Settings.Rotation.Pick(random),
            Spin = Settings.Spin.Pick(random),
            Color = Settings.StartColor.Pick(random),
        };
        if (Advance(ref particles[Count], age)) Count++;
    }

    bool Advance(ref Particle particle, float seconds)
    {
        var across = particle.Velocity.AsVector2() * MathF.Exp(-Settings.Drag * seconds) + Settings.Gravity * seconds;
        particle.Velocity = new(across, particle.Velocity.Z);
        particle.Position += particle.Velocity * seconds;
        particle.Age += seconds;
        return particle.Age < particle.Lifetime;
    }

    (Vector2 Right, Vector2 Up) HalfAxes(in Particle particle)
    {
        var half = MathF.Max(particle.Size * float.Lerp(1, Settings.EndScale, particle.Age / particle.Lifetime), MinSize) / 2;
        var across = particle.Velocity.AsVector2();
        var angle = Settings.Stretch > 0
            ? MathF.Atan2(across.Y, across.X)
            : float.DegreesToRadians(particle.Rotation + particle.Spin * particle.Age);
        var (sin, cos) = MathF.SinCos(angle);
        return (new Vector2(cos, sin) * (half + across.Length() * Settings.Stretch / 2), new Vector2(-sin, cos) * half);
    }

    struct Particle
    {
        public Vector3 Position, Velocity;
        public float Age, Lifetime, Size, Rotation, Spin;
        public Color Color;
    }
}
