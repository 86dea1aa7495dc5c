namespace Ringway.Engine;

/// <summary>Plays one clip at a time, and stops when its object is deactivated.</summary>
public sealed class AudioChannel : Component
{
    AudioMixer? mixer;
    Voice? voice;
    SpectrumMeter? meter;

    // Seconds into the clip, counting on through the repeats of a loop, and seconds still to wait before it moves.
    double played, wait;
    long lastRepeat;

    /// <summary>Setting it stops the channel.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            Stop();
            field = value;
        }
    }

    /// <summary>
    /// Music is heard <see cref="AudioMixer.MusicLatencyMs"/> after it is started, to the sample; the rest at once.
    /// </summary>
    public bool IsMusic { get; set; }

    /// <summary>For the advert that holds everything else.</summary>
    public bool IgnoresHold { get; set; }

    public bool Loop
    {
        get;
        set
        {
            field = value;
            SteerVoice();
        }
    }

    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            SteerVoice();
        }
    } = 1;

    public bool Mute
    {
        get;
        set
        {
            field = value;
            SteerVoice();
        }
    }

    /// <summary>True from <see cref="Play"/> on, also while the sound is yet to be heard or is held.</summary>
    public bool IsPlaying => mixer != null;

    /// <summary>Seconds into the clip. Set before <see cref="Play"/>, it is where playing begins.</summary>
    public float Position
    {
        get => (float)(IsPlaying ? played % Length : played);
        set
        {
            played = Math.Clamp(value, 0, Length);
            if (IsPlaying)
                Start(delay: 0);
        }
    }

    double Length => (double)(Clip?.Samples ?? 0) / AudioClip.SampleRate;
    bool IsHeld => mixer!.IsHeld && !IgnoresHold;
    float Gain => Mute ? 0 : Volume;

    /// <summary>Plays from <see cref="Position"/> after a delay in seconds; a playing channel starts over.</summary>
    public void Play(float delay = 0)
    {
        if (IsPlaying)
            Stop();
        if (Clip == null)
            return;
        mixer = Application.Current.Audio;
        mixer.Add(this);
        Start(delay);
    }

    /// <summary>Stops and rewinds.</summary>
    public void Stop()
    {
        Silence();
        mixer?.Remove(this);
        (mixer, meter, played) = (null, null, 0);
    }

    /// <summary>
    /// Fills a power-of-two number of bands, from 0 to half the sample rate, with what the channel is sounding.
    /// </summary>
    public void GetSpectrum(Span<float> bands)
    {
        if (!IsPlaying || wait > 0 || IsHeld || bands.Length < SpectrumMeter.FewestBands)
        {
            bands.Clear();
            return;
        }
        if (meter?.Bands != bands.Length)
            meter = new SpectrumMeter(Clip!, bands.Length);
        meter.Measure(AudioMixer.SamplesIn(played), Gain, bands);
    }

    protected override void OnDisable() => Stop();

    internal void Advance(double seconds)
    {
        if (IsHeld)
            return;
        played += Math.Max(seconds - wait, 0);
        wait = Math.Max(wait - seconds, 0);
        if (Loop)
            lastRepeat = (long)(played / Length);
        else if (played >= (lastRepeat + 1) * Length)
        {
            // The card may be a moment behind the frames, so the voice is left to finish by itself.
            voice = null;
            Stop();
        }
    }

    /// <summary>Gives the channel a voice, or takes it away, as the mixer's hold and its card allow.</summary>
    internal void FollowHold()
    {
        if (IsHeld)
            Silence();
        else if (voice == null && mixer!.Output is { } output)
        {
            long? start = IsMusic || wait > 0 ? AudioMixer.SamplesIn(mixer.Time + wait) : null;
            voice = new Voice(Clip!, AudioMixer.SamplesIn(played), start, Gain);
            SteerVoice();
            output.Add(voice);
        }
    }

    void Start(float delay)
    {
        Silence();
        (wait, lastRepeat) = (Math.Max(delay, 0) + (IsMusic ? mixer!.MusicLatencyMs / 1000.0 : 0), 0);
        FollowHold();
    }

    void SteerVoice()
    {
        voice?.Volume = Gain;
        voice?.End = Loop ? long.MaxValue : (lastRepeat + 1) * Clip!.Samples;
    }

    void Silence()
    {
        // Songs stop where they are heard, not where the card's buffers end, so that a continue repeats nothing.
        if (IsMusic && voice != null)
            mixer?.Output?.SongStopped(voice);
        voice?.Stop();
        voice = null;
    }
}
