using System.Runtime.InteropServices;

namespace Ringway.Desktop;

/// <summary>
/// A stream to the sound server of a Linux desktop, which says after each block how long its samples take to be heard.
/// </summary>
sealed unsafe class PulseCard : StreamCard
{
    const string Library = "libpulse-simple.so.0";
    const int Playback = 1, Float32 = 5, Channels = 2, FrameBytes = Channels * sizeof(float);

    // Small blocks keep the sound close behind the game; the server holds about the buffer's length.
    const int BlockFrames = 256;
    const double BufferSeconds = 0.04;

    readonly nint stream;
    readonly Vector2[] block = new Vector2[BlockFrames];

    PulseCard(nint stream) => this.stream = stream;

    /// <summary>What is given before the first report is heard after about as long as the buffer.</summary>
    public override double Latency => BufferSeconds;

    /// <summary>A stream to the desktop's sound server, or none where there is no such server.</summary>
    public static PulseCard? Open()
    {
        if (!IsServerRunning() || !NativeLibrary.TryLoad(Library, out _))
            return null;
        var sampleSpec = new SampleSpec { Format = Float32, Rate = AudioClip.SampleRate, Channels = Channels };
        var bufferBytes = (uint)(BufferSeconds * AudioClip.SampleRate) * FrameBytes;
        var attributes = new BufferAttributes
        {
            MaxLength = uint.MaxValue,
            TargetLength = bufferBytes,
            PreBuffer = BlockFrames * FrameBytes,
            MinimumRequest = BlockFrames * FrameBytes,
            FragmentSize = uint.MaxValue,
        };
        var server = Environment.GetEnvironmentVariable("PULSE_SERVER") is { Length: > 0 } named ? named : null;
        var stream = Connect(server, "Ringway", Playback, null, "Sound", &sampleSpec, null, &attributes, out _);
        return stream == 0 ? null : new PulseCard(stream);
    }

    // Only a running server is asked: the library would otherwise start one of its own, which outlives the game.
    static bool IsServerRunning() =>
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("PULSE_SERVER"))
        || Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is { Length: > 0 } runtime
        && File.Exists($"{runtime}/pulse/native");

    protected override void Close() => Free(stream);

    protected override void Play(SampleSource source, PlayedReport played)
    {
        for (long given = 0; !IsClosing; given += BlockFrames)
        {
            // The server drops what the stream holds; what its sink has taken already is heard all the same, and the
            // latency that it tells from then on is the shorter by what was dropped.
            if (source(block) && Flush(stream, out _) < 0)
                return;
            fixed (Vector2* samples = block)
            {
                // A server that has gone takes no more; the frames then stop waiting for it.
                if (Write(stream, samples, BlockFrames * FrameBytes, out _) < 0)
                    return;
            }
            if (Heard(given + BlockFrames, GetLatency(stream, out _)) is { } heard)
                played(heard);
        }
    }

    /// <summary>
    /// The count of the sample being heard, from the samples written so far and the server's latency in microseconds;
    /// none when the server could not tell, which it says with the largest latency.
    /// </summary>
    internal static long? Heard(long written, ulong microseconds) =>
        microseconds == ulong.MaxValue ? null : written - (long)Math.Round(microseconds * 1e-6 * AudioClip.SampleRate);

    [StructLayout(LayoutKind.Sequential)]
    struct SampleSpec
    {
        public int Format;
        public uint Rate;
        public byte Channels;
    }

    [StructLayout(LayoutKind.Sequential)]
    struct BufferAttributes
    {
        public uint MaxLength, TargetLength, PreBuffer, MinimumRequest, FragmentSize;
    }

    [DllImport(Library, EntryPoint = "pa_simple_new")]
    static extern nint Connect(
        string? server, string name, int direction, string? device, string streamName, SampleSpec* sampleSpec, void* channelMap,
        BufferAttributes* attributes, out int error);

    [DllImport(Library, EntryPoint = "pa_simple_write")]
    static extern int Write(nint stream, void* data, nuint bytes, out int error);

    [DllImport(Library, EntryPoint = "pa_simple_flush")]
    static extern int Flush(nint stream, out int error);

    [DllImport(Library, EntryPoint = "pa_simple_get_latency")]
    static extern ulong GetLatency(nint stream, out int error);

    [DllImport(Library, EntryPoint = "pa_simple_free")]
    static extern void Free(nint stream);
}
