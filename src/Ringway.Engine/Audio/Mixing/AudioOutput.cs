using System.Collections.Concurrent;

namespace Ringway.Engine;

/// <summary>The mixer's half on the sound card's thread: it sums the voices and knows which moment is being heard.</summary>
sealed class AudioOutput(AudioMixer mixer, CardClock clock)
{
    const int SamplesPerPass = 1024;

    readonly ConcurrentQueue<Voice> arriving = new();
    readonly List<Voice> voices = new(capacity: 32);
    long given;
    float gain = 1;

    // The mixer's time, in samples, at the card's sample 0.
    long origin = AudioMixer.SamplesIn(mixer.Time);

    /// <summary>The mixer's time that is being heard now, in seconds; none until the card runs.</summary>
    public double? HeardTime => clock.Heard + (double)origin / AudioClip.SampleRate;

    /// <summary>Moves everything that sounds on by some seconds, or back.</summary>
    public void Skip(double seconds) => Interlocked.Add(ref origin, AudioMixer.SamplesIn(seconds));

    public void Add(Voice voice) => arriving.Enqueue(voice);

    public void Render(Span<Vector2> samples)
    {
        clock.Given(given + samples.Length);
        samples.Clear();
        while (arriving.TryDequeue(out var voice))
            voices.Add(voice);
        for (var done = 0; done < samples.Length && !mixer.IsSuspended; done += SamplesPerPass)
            Mix(samples.Slice(done, Math.Min(SamplesPerPass, samples.Length - done)), Volatile.Read(ref origin) + given + done);
        given += samples.Length;
    }

    void Mix(Span<Vector2> mix, long time)
    {
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (!voices[i].MixInto(mix, time))
                voices.RemoveAt(i);
        }

        var target = mixer.Volume;
        for (var i = 0; i < mix.Length; i++)
            mix[i] = Vector2.Clamp(mix[i] * float.Lerp(gain, target, (i + 1f) / mix.Length), -Vector2.One, Vector2.One);
        gain = target;
    }
}
