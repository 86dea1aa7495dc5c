using System.Collections.Concurrent;

namespace Ringway.Engine;

/// <summary>The mixer's half on the sound card's thread: it sums the voices and knows which moment is being heard.</summary>
/// <remarks>
/// The sound never runs on far without the game: once the game has begun no frame for a tenth of a second, which even a
/// slow computer's frames keep within, the output fades out and holds its place, and it fades in from there when the
/// frames come again. A card that can drop what it holds is asked to when a song stops, so that what follows the sample
/// being heard is mixed again without it. What a card holds past its reach, or all it holds where it cannot drop, is heard
/// all the same, and the output tells how much of the song that was, so that a song going on from its stop repeats none.
/// </remarks>
sealed class AudioOutput(AudioMixer mixer, CardClock clock, bool canDrop)
{
    const int SamplesPerPass = 1024;
    const double HoldAfterSeconds = 0.1;

    // By this long after a drop the card's reports have all been made since it, and show what it kept.
    const double KeptShownAfterSeconds = 0.1;

    // Cutting into or out of a waveform clicks, so holding and resuming take 4 ms for the whole range.
    const float FadePerSample = 250f / AudioClip.SampleRate;

    readonly ConcurrentQueue<Voice> arriving = new();
    readonly List<Voice> voices = new(capacity: 32);

    // Samples given that are to be heard, and those that the card has dropped, which its own count takes in.
    long given, dropped;
    float gain = 1, fade = 1;
    double lastFrame = clock.Now;

    // The mixer's time, in samples, at the card's sample 0.
    long origin = AudioMixer.SamplesIn(mixer.Time);

    // The last song to stop, set by the game and followed by the card's thread until it is known how far it was heard.
    SongStop? songStop;
    double heardPastStop;

    /// <summary>The mixer's time that is being heard now, in seconds; none until the card runs.</summary>
    public double? HeardTime => clock.Heard + (double)Volatile.Read(ref origin) / AudioClip.SampleRate;

    /// <summary>Moves everything that sounds on by some seconds, or back.</summary>
    public void Skip(double seconds) => Interlocked.Add(ref origin, AudioMixer.SamplesIn(seconds));

    public void Add(Voice voice) => arriving.Enqueue(voice);

    /// <summary>The card's word that the sample with this count is being heard now.</summary>
    public void Played(long samples) => clock.Played(samples - dropped);

    /// <summary>
    /// Seconds of the last song to stop that were heard after it was stopped, from what the card held and could not take
    /// back; the card's reports tell it within a tenth of a second of the stop.
    /// </summary>
    public double HeardPastStop => Volatile.Read(ref heardPastStop);

    /// <summary>
    /// Notes that a song has stopped where the game's frame has it heard, and has a card that can do so drop, before its
    /// next samples, what it holds and has yet to sound.
    /// </summary>
    /// <remarks>The frame's time is what the game's clocks stop at, which may be a moment behind the sample heard now.</remarks>
    public void SongStopped(Voice song)
    {
        if (clock.Heard.HasValue)
        {
            var heard = mixer.Time - (double)Volatile.Read(ref origin) / AudioClip.SampleRate;
            Volatile.Write(ref songStop, new SongStop(song, heard));
        }
        else
            Volatile.Write(ref heardPastStop, 0);
    }

    /// <summary>Notes that the game has begun a frame.</summary>
    public void FrameBegan() => Volatile.Write(ref lastFrame, clock.Now);

    public bool Render(Span<Vector2> samples)
    {
        var isDropping = Volatile.Read(ref songStop) is { } stop && FollowStop(stop);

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
        return isDropping;
    }

    /// <summary>Drops what the card holds when a song has just stopped, and then learns how far the song was heard.</summary>
    /// <returns>Whether the card is to drop what it holds.</returns>
    bool FollowStop(SongStop stop)
    {
        if (stop.DroppedAt is not { } droppedAt)
        {
            // A song still waiting to be heard when it stopped was heard only from its start.
            var began = stop.Song.Start is { } start ? (double)(start - Volatile.Read(ref origin)) / AudioClip.SampleRate : 0;
            stop.From = Math.Max(stop.Heard, began);
            if (!canDrop || clock.Heard is not { } seconds)
            {
                // The card sounds all that it was given, and the song fades out after that.
                HeardTo(stop, (double)given / AudioClip.SampleRate);
                Interlocked.CompareExchange(ref songStop, null, stop);
                return false;
            }

            // What the card drops is mixed again from the sample being heard, so sounds that go on lose nothing.
            var held = Math.Max(given - AudioMixer.SamplesIn(seconds), 0);
            (given, dropped) = (given - held, dropped + held);
            stop.Dropped(seconds, clock.Now, (double)held / AudioClip.SampleRate);
            HeardTo(stop, seconds);
            return true;
        }

        // The card's word on the sample being heard falls back by what it kept: that much of the song was heard after the
        // drop, and what is mixed from then on is heard as much later.
        var now = clock.Now;
        if (clock.Heard is { } heard)
            HeardTo(stop, stop.HeardAtDrop + Math.Clamp(stop.AheadAtDrop - (heard - now), 0, stop.Held));
        if (now - droppedAt >= KeptShownAfterSeconds)
            Interlocked.CompareExchange(ref songStop, null, stop);
        return false;
    }

    void HeardTo(SongStop stop, double seconds) => Volatile.Write(ref heardPastStop, Math.Max(seconds - stop.From, 0));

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

/// <summary>A song that the game stopped while its sound was heard, and what the card held of it then.</summary>
/// <param name="heard">The seconds of the card's sound that the game's frame had heard when the song stopped.</param>
sealed class SongStop(Voice song, double heard)
{
    public Voice Song { get; } = song;

    public double Heard { get; } = heard;

    /// <summary>The seconds of the card's sound from which the song was heard past its stop.</summary>
    public double From { get; set; }

    /// <summary>When the card dropped what it held, by the card's clock; none before it has.</summary>
    public double? DroppedAt { get; private set; }

    /// <summary>The seconds of the card's sound being heard at the drop.</summary>
    public double HeardAtDrop { get; private set; }

    /// <summary>How far the sound heard at the drop was ahead of the card's clock.</summary>
    public double AheadAtDrop => HeardAtDrop - DroppedAt!.Value;

    /// <summary>The seconds that the card held, and was asked to drop.</summary>
    public double Held { get; private set; }

    public void Dropped(double heard, double at, double held) => (HeardAtDrop, DroppedAt, Held) = (heard, at, held);
}
