using System.Runtime.InteropServices;

namespace Ringway.Desktop;

/// <summary>
/// A Linux sound device with no sound server in front of it, written to directly, which says how many samples it holds
/// before the next one is heard.
/// </summary>
sealed unsafe class AlsaCard : StreamCard
{
    const string Library = "libasound.so.2";
    const int Playback = 0, Float32 = 14, Interleaved = 3, Channels = 2, BlockFrames = 256;
    const uint BufferMicroseconds = 40_000;

    readonly nint device;
    readonly Vector2[] block = new Vector2[BlockFrames];

    AlsaCard(nint device, double latency) => (this.device, Latency) = (device, latency);

    /// <summary>The buffer that the device was given, for the moments before it first tells.</summary>
    public override double Latency { get; }

    /// <summary>The default device, or none where there is none or it will not take the game's format.</summary>
    /// <param name="name">The device's name in the system's configuration.</param>
    public static AlsaCard? Open(string name = "default")
    {
        SoundCard.SilenceAlsa();
        if (!NativeLibrary.TryLoad(Library, out _) || OpenDevice(out var device, name, Playback, 0) < 0)
            return null;
        ulong buffer = 0, period = 0;
        if (SetParameters(device, Float32, Interleaved, Channels, AudioClip.SampleRate, 1, BufferMicroseconds) < 0
            || GetParameters(device, &buffer, &period) < 0)
        {
            CloseDevice(device);
            return null;
        }
        return new AlsaCard(device, (double)buffer / AudioClip.SampleRate);
    }

    protected override void Close() => CloseDevice(device);

    protected override void Play(SampleSource source, PlayedReport played)
    {
        for (long written = 0; !IsClosing; written += BlockFrames)
        {
            // Dropping stops the device at once; it starts again with the next samples.
            if (source(block) && (Drop(device) < 0 || Prepare(device) < 0))
                return;
            fixed (Vector2* samples = block)
            {
                for (var done = 0L; done < BlockFrames && !IsClosing;)
                {
                    var wrote = Write(device, samples + done, (ulong)(BlockFrames - done));
                    // A device that ran dry is started again; one that has gone takes no more, and the frames stop waiting.
                    if (wrote < 0 && Recover(device, (int)wrote, 1) < 0)
                        return;
                    done += Math.Max(wrote, 0);
                }
            }
            long delay = 0;
            if (Delay(device, &delay) == 0)
                played(Heard(written + BlockFrames, delay));
        }
    }

    /// <summary>The count of the sample being heard, from the samples written and those that the device says it holds.</summary>
    internal static long Heard(long written, long delay) => written - delay;

    [DllImport(Library, EntryPoint = "snd_pcm_open")]
    static extern int OpenDevice(out nint device, string name, int stream, int mode);

    [DllImport(Library, EntryPoint = "snd_pcm_set_params")]
    static extern int SetParameters(
        nint device, int format, int access, uint channels, uint rate, int softResample, uint latencyMicroseconds);

    [DllImport(Library, EntryPoint = "snd_pcm_get_params")]
    static extern int GetParameters(nint device, ulong* bufferFrames, ulong* periodFrames);

    [DllImport(Library, EntryPoint = "snd_pcm_writei")]
    static extern long Write(nint device, void* samples, ulong frames);

    [DllImport(Library, EntryPoint = "snd_pcm_recover")]
    static extern int Recover(nint device, int error, int silent);

    [DllImport(Library, EntryPoint = "snd_pcm_delay")]
    static extern int Delay(nint device, long* frames);

    [DllImport(Library, EntryPoint = "snd_pcm_drop")]
    static extern int Drop(nint device);

    [DllImport(Library, EntryPoint = "snd_pcm_prepare")]
    static extern int Prepare(nint device);

    [DllImport(Library, EntryPoint = "snd_pcm_close")]
    static extern int CloseDevice(nint device);
}
