namespace Ringway.Engine;

/// <summary>
/// Fills a span with the next stereo samples at <see cref="AudioClip.SampleRate"/>. True when the card is to drop what it
/// holds and has yet to sound before it takes these, which only a card that <see cref="IAudioDevice.CanDrop"/> is asked.
/// </summary>
public delegate bool SampleSource(Span<Vector2> samples);

/// <summary>Tells that the sample with this count, of all the card has been given, is being heard now.</summary>
/// <remarks>Samples that the card has dropped count as given, and as gone by at the moment they were dropped.</remarks>
public delegate void PlayedReport(long samples);

/// <summary>A sound card: it pulls samples at its own pace, on a thread of its own.</summary>
public interface IAudioDevice
{
    /// <summary>
    /// Seconds from the moment its buffer has been filled until the last sample in it is heard. It is the estimate for a
    /// card that never reports what it plays.
    /// </summary>
    double Latency { get; }

    /// <summary>Whether the card can drop what it has been given and not yet sounded, so that a stopped song stops at once.</summary>
    bool CanDrop { get; }

    /// <summary>Starts pulling from the source. A card whose system tells what it is sounding reports it as it goes.</summary>
    void Start(SampleSource source, PlayedReport played);
}
