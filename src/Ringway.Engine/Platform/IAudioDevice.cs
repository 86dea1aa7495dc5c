namespace Ringway.Engine;

/// <summary>Fills a span with the next stereo samples at <see cref="AudioClip.SampleRate"/>.</summary>
public delegate void SampleSource(Span<Vector2> samples);

/// <summary>A sound card: it pulls samples at its own pace, on a thread of its own.</summary>
public interface IAudioDevice
{
    /// <summary>Seconds from the moment its buffer has been filled until the last sample in it is heard.</summary>
    double Latency { get; }

    void Start(SampleSource source);
}
