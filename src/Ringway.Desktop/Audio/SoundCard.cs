using System.Runtime.InteropServices;
using Raylib_cs;

namespace Ringway.Desktop;

/// <summary>A sound output that the game can let go of.</summary>
interface ISoundCard : IAudioDevice, IDisposable
{
    /// <summary>
    /// The system's own stream where it tells which sample is being heard: the desktop's sound server on Linux, or its
    /// device where no server runs, WASAPI on Windows. Else the computer's default output, which only asks for samples.
    /// </summary>
    static ISoundCard? Open()
    {
        ISoundCard? reporting = OperatingSystem.IsLinux() ? (ISoundCard?)PulseCard.Open() ?? AlsaCard.Open()
            : OperatingSystem.IsWindows() ? WasapiCard.Open()
            : null;
        return reporting ?? SoundCard.Open();
    }
}

/// <summary>The computer's default sound output, which tells nothing of what it is playing.</summary>
sealed unsafe class SoundCard : ISoundCard
{
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate void Callback(void* buffer, uint samples);

    const double BuffersSeconds = 0.03;

    readonly AudioStream stream = Raylib.LoadAudioStream(AudioClip.SampleRate, sampleSize: 32, channels: 2);

    // Native code holds only a pointer to it, which does not keep it alive.
    Callback? callback;

    SoundCard()
    {
    }

    /// <summary>
    /// The library does not tell; it asks each system for low-latency buffers, and gets about this much. macOS also says
    /// what its device adds after them.
    /// </summary>
    public double Latency { get; } = BuffersSeconds + ((OperatingSystem.IsMacOS() ? CoreAudio.OutputLatency() : null) ?? 0);

    /// <summary>The library has no way to drop what its device holds.</summary>
    public bool CanDrop => false;

    /// <summary>The card, or none when the computer has no sound.</summary>
    public static SoundCard? Open()
    {
        SilenceAlsa();
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new SoundCard() : null;
    }

    public void Start(SampleSource source, PlayedReport played)
    {
        callback = (buffer, samples) => source(new Span<Vector2>(buffer, (int)samples));
        Raylib.SetAudioStreamCallback(
            stream, (delegate* unmanaged[Cdecl]<void*, uint, void>)Marshal.GetFunctionPointerForDelegate(callback));
        Raylib.PlayAudioStream(stream);
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        GC.KeepAlive(callback);
    }

    // On a computer without a card, ALSA would fill the terminal with thirty lines about every device that it tried.
    internal static void SilenceAlsa()
    {
        if (!NativeLibrary.TryLoad("libasound.so.2", out var alsa)) return;
        var setHandler = NativeLibrary.GetExport(alsa, "snd_lib_error_set_handler");
        ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        { }
    }
}
