using System.Runtime.InteropServices;

namespace Ringway.Testing;

/// <summary>A sound card and the monotonic clock beside it, both driven by the test. It records what it is given.</summary>
/// <param name="speed">The card's pace against the clock: 1.001 runs 0.1 % fast.</param>
/// <param name="reports">Whether it tells which sample it is sounding, as a sound server does, after each request.</param>
/// <param name="outputLatency">
/// Seconds from its buffer to the speakers, as a server's sink or a device's converters add: its requests do not show
/// them, and what it drops does not take them in. Its reports do.
/// </param>
/// <param name="reportJitter">The most by which a report is early or late, in seconds, as a server's timing is.</param>
/// <param name="periods">How many requests of 10 ms its buffer holds.</param>
/// <param name="canDrop">Whether it can drop what its buffer holds; if not, all of it is heard.</param>
public sealed class SimulatedCard(
    double speed = 1, bool reports = false, double outputLatency = 0, double reportJitter = 0, int periods = 3,
    bool canDrop = true)
    : TimeProvider, IAudioDevice
{
    const int Period = 441;
    const double LatestWakeUp = 0.004;

    readonly List<Vector2> sound = [];
    readonly Vector2[] period = new Vector2[Period];
    readonly Random scheduler = new(1), timing = new(2);
    readonly double delay = outputLatency * AudioClip.SampleRate;
    SampleSource? source;
    PlayedReport? played;
    double now, playedSamples;

    // What was dropped from the buffer still counts among the samples that the card has been given.
    long dropped;

    public double Latency => (double)Period * periods / AudioClip.SampleRate;

    public bool CanDrop => canDrop;

    /// <summary>While set, the card neither plays nor asks for samples.</summary>
    public bool IsStalled { get; set; }

    /// <summary>Everything that has come out of the speakers; the last sample is the one being heard.</summary>
    public ReadOnlySpan<Vector2> Heard => CollectionsMarshal.AsSpan(sound)[..(int)Math.Max(playedSamples - delay, 0)];

    public override long TimestampFrequency => 1_000_000_000;

    public override long GetTimestamp() => (long)(now * TimestampFrequency);

    public void Start(SampleSource source, PlayedReport played)
    {
        (this.source, this.played) = (source, played);
        while (sound.Count < Period * periods)
            Request();
    }

    /// <summary>Lets time pass. As on a real computer, the card's thread wakes a little late for each request.</summary>
    public void Advance(double seconds)
    {
        var (rate, end) = (AudioClip.SampleRate * speed, now + seconds);
        while (source != null && !IsStalled)
        {
            var untilRoom = Math.Max(sound.Count - Period * (periods - 1) - playedSamples, 0) / rate;
            var step = Math.Min(untilRoom + scheduler.NextDouble() * LatestWakeUp, end - now);
            (now, playedSamples) = (now + step, playedSamples + step * rate);
            if (step < untilRoom)
                break;
            Request();
        }
        now = end;
    }

    /// <summary>
    /// The program is stopped for a while, as by a signal: the card plays out what it has been given, then stays silent.
    /// </summary>
    public void StopProgram(double seconds)
    {
        playedSamples = Math.Min(playedSamples + seconds * AudioClip.SampleRate * speed, sound.Count);
        now += seconds;
    }

    void Request()
    {
        if (source!(period))
        {
            var kept = (int)Math.Ceiling(playedSamples);
            dropped += sound.Count - kept;
            sound.RemoveRange(kept, sound.Count - kept);
        }
        sound.AddRange(period.AsSpan());
        if (reports)
        {
            var error = (timing.NextDouble() * 2 - 1) * reportJitter * AudioClip.SampleRate;
            played!(dropped + (long)Math.Round(playedSamples - delay + error));
        }
    }
}
