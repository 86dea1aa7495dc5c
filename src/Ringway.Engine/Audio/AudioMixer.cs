namespace Ringway.Engine;

/// <summary>
/// An application's sound. Channels keep their place by frame time, whether or not a card is there to hear them.
/// </summary>
public sealed class AudioMixer
{
    readonly List<AudioChannel> playing = [];

    public AudioMixer() => Bank = new SoundBank(this);

    /// <summary>The overall volume, 0 to 1.</summary>
    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>How long after it is started a music channel is heard; the game's default offset allows for as much.</summary>
    public int MusicLatencyMs { get; set; } = 230;

    public SoundBank Bank { get; }

    /// <summary>While a full-screen advert runs, every channel but the advert's own stands still and is silent.</summary>
    public bool IsHeld
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            foreach (var channel in playing)
                channel.FollowHold();
        }
    }

    /// <summary>From the application's pause until its next frame, nothing sounds.</summary>
    public bool IsSuspended { get; private set; }

    /// <summary>Seconds of unscaled frame time so far.</summary>
    public double Time { get; private set; }

    internal AudioOutput? Output { get; private set; }

    /// <summary>
    /// Seconds of the music that were heard after it last stopped, which the card held and could not take back; music
    /// that goes on from where it stopped starts that much later, and repeats nothing.
    /// </summary>
    public double MusicHeardPastStop => Output?.HeardPastStop ?? 0;

    /// <summary>Sends the sound to a card, whose pace is measured against a monotonic clock.</summary>
    public void Connect(IAudioDevice card, TimeProvider clock)
    {
        Output = new AudioOutput(this, new CardClock(clock, card.Latency), card.CanDrop);
        foreach (var channel in playing)
            channel.FollowHold();
        card.Start(Output.Render, Output.Played);
    }

    /// <summary>Moves the channels on by a frame's unscaled time.</summary>
    internal void Advance(double seconds)
    {
        IsSuspended = false;
        Output?.FrameBegan();
        Time += seconds;
        for (var i = playing.Count - 1; i >= 0; i--)
            playing[i].Advance(seconds);
    }

    internal void Suspend() => IsSuspended = true;

    internal static long SamplesIn(double seconds) => (long)Math.Round(seconds * AudioClip.SampleRate);

    internal void Add(AudioChannel channel) => playing.Add(channel);

    internal void Remove(AudioChannel channel) => playing.Remove(channel);
}
