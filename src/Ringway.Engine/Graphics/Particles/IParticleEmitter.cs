namespace Ringway.Engine;

/// <summary>A component that plays a cloud of particles, in the world or among the graphics of a canvas.</summary>
public interface IParticleEmitter
{
    /// <summary>The cloud, if it has been made.</summary>
    internal ParticleSimulation? Cloud { get; }

    /// <summary>The cloud, made on first need: one that is never switched on costs no particles.</summary>
    internal ParticleSimulation MadeCloud { get; }
}

/// <summary>What every particle emitter does with its cloud.</summary>
public static class ParticleEmitting
{
    extension(IParticleEmitter emitter)
    {
        public bool IsPlaying => emitter.Cloud?.IsAlive ?? false;

        public int ParticleCount => emitter.Cloud?.Count ?? 0;

        /// <summary>Starts the burst and the stream. Particles that are still alive live on.</summary>
        public void Play() => emitter.MadeCloud.Play();

        /// <summary>Ends the stream and lets the living particles die in their own time.</summary>
        public void Stop() => emitter.Cloud?.Stop();

        public void Clear() => emitter.Cloud?.Clear();
    }

    internal static ParticleSimulation NewCloud(ParticleSettings settings) =>
        new(settings, new Random(Application.Current.Random.Next()));
}
