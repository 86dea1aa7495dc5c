namespace Ringway.Engine;

/// <summary>One sounding of a clip, set up by the game and mixed on the sound card's thread.</summary>
sealed class Voice
{
    // Cutting into or out of a waveform clicks, so the gain takes 4 ms for its whole range.
    const float GainPerSample = 250f / AudioClip.SampleRate;

    readonly ClipStream stream;
    readonly long from;
    long? start;
    float gain;
    volatile bool stopped;

    /// <param name="from">The sample of the clip to begin with.</param>
    /// <param name="start">When that is to be heard, in samples of the mixer's time; none for as soon as can be.</param>
    public Voice(AudioClip clip, long from, long? start, float volume)
    {
        (this.from, this.start, Volume, End) = (from, start, volume, clip.Samples);
        gain = from == 0 ? volume : 0;
        stream = new ClipStream(clip);
        stream.Prepare(from);
    }

    public float Volume { get; set; }

    /// <summary>The sample at which the voice ends, counting on through the repeats of a loop.</summary>
    public long End { get; set; }

    /// <summary>When its first sample is heard, in samples of the mixer's time; none before it has been mixed.</summary>
    /// <remarks>Read on the card's thread, which sets it for a voice that was to sound as soon as could be.</remarks>
    public long? Start => start;

    public void Stop() => stopped = true;

    /// <summary>Adds the voice to the mix that will be heard from a time on; false once it is over.</summary>
    public bool MixInto(Span<Vector2> mix, long time)
    {
        start ??= time;
        var lead = (int)Math.Clamp(start.Value - time, 0, mix.Length);
        if (lead == mix.Length)
            return !stopped;

        var position = from + time + lead - start.Value;
        Span<Vector2> samples = stackalloc Vector2[(int)Math.Clamp(End - position, 0, mix.Length - lead)];
        stream.Read(position, samples);
        var target = stopped ? 0 : Volume;
        for (var i = 0; i < samples.Length; i++)
        {
            gain += Math.Clamp(target - gain, -GainPerSample, GainPerSample);
            mix[lead + i] += samples[i] * gain;
        }
        return !samples.IsEmpty && !(stopped && gain <= 0);
    }
}
