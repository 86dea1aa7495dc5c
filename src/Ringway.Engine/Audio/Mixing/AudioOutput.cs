using System.Collections.Concurrent;

namespace Ringway.Engine;

/// <summary>The mixer's half on the sound card's thread: it sums the voices and knows which moment is being heard.</summary>
/// <remarks>
/// The sound never runs on far without the game: once the game has begun no frame for a tenth of a second, which even a
/// slow computer's frames keep within, the output fades out and holds its place, and it fades in from there when the
/// frames come again. A card that can drop what it holds is asked to when a song stops, so that what follows the sample
/// being heard is mixed again without it.
/// </remarks>
sealed class AudioOutput(AudioMixer mixer, CardClock clock, bool canDrop)
{
    const int SamplesPerPass = 1024;
    const double HoldAfterSeconds = 0.1;

    // Cutting into or out of a waveform clicks, so holding and resuming take 4 ms for the whole range.
    const float FadePerSample = 250f / AudioClip.SampleRate;

    readonly ConcurrentQueue<Voice> arriving = new();
    readonly List<Voice> voices = new(capacity: 32);

    // Samples given that are to be heard, and those that the card has dropped, which its own count takes in.
    long given, dropped;
    int isDropWanted;
    float gain = 1, fade = 1;
    double lastFrame = clock.Now;

    // The mixer's time, in samples, at the card's sample 0.
    long origin = AudioMixer.SamplesIn(mixer.Time);

    /// <summary>The mixer's time that is being heard now, in seconds; none until the card runs.</summary>
    public double? HeardTime => clock.Heard + (double)Volatile.Read(ref origin) / AudioClip.SampleRate;

    /// <summary>Moves everything that sounds on by some seconds, or back.</summary>
    public void Skip(double seconds) => Interlocked.Add(ref origin, AudioMixer.SamplesIn(seconds));

    public void Add(Voice voice) => arriving.Enqueue(voice);

    /// <summary>The card's word that the sample with this count is being heard now.</summary>
    public void Played(long samples) => clock.Played(samples - dropped);

    /// <summary>Has the card drop, before its next samples, what it holds and has yet to sound.</summary>
    public void DropQueued()
    {
        if (canDrop)
            Volatile.Write(ref isDropWanted, 1);
    }

    /// <summary>Notes that the game has begun a frame.</summary>
    public void FrameBegan() => Volatile.Write(ref lastFrame, clock.Now);

    public bool Render(Span<Vector2> samples)
    {
        var heard = Interlocked.Exchange(ref isDropWanted, 0) == 1 ? clock.Heard : null;
        if (heard is { } seconds)
        {
            // What the card drops is mixed again from the sample being heard, so sounds that go on lose nothing.
            var held = Math.Max(given - AudioMixer.SamplesIn(seconds), 0);
            (given, dropped) = (given - held, dropped + held);
        }

        clock.Given(given + samples.Length);
        samples.Clear();
        while (arriving.TryDequeue(out var voice))
            voices.Add(voice);
        for (var done = 0; done < samples.Length; done += SamplesPerPass)
        {
            var pass = samples.Slice(done, Math.Min(SamplesPerPass, samples.Length - done));
            if (mixer.IsSuspended)
            {
                // The mixer's time runs on in silence, and the game's next frame brings the sound to where it is.
                fade = 0;
                continue;
            }

            var isHeld = clock.Now - Volatile.Read(ref lastFrame) > HoldAfterSeconds;
            if (!isHeld || fade > 0)
                Mix(pass, Volatile.Read(ref origin) + given + done, isHeld ? 0 : 1);
            if (isHeld)
            {
                // The pass is heard again when the hold ends, from the moment at which it began to fade.
                Interlocked.Add(ref origin, -pass.Length);
            }
        }
        given += samples.Length;
        return heard.HasValue;
    }

    void Mix(Span<Vector2> mix, long time, float fadeTarget)
    {
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (!voices[i].MixInto(mix, time))
                voices.RemoveAt(i);
        }

        var target = mixer.Volume;
        for (var i = 0; i < mix.Length; i++)
        {
            fade += Math.Clamp(fadeTarget - fade, -FadePerSample, FadePerSample);
            var level = float.Lerp(gain, target, (i + 1f) / mix.Length) * fade;
            mix[i] = Vector2.Clamp(mix[i] * level, -Vector2.One, Vector2.One);
        }
        gain = target;
    }
}
