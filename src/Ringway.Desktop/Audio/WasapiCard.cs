using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using NAudio.CoreAudioApi;
using NAudio.Wave;

namespace Ringway.Desktop;

/// <summary>A shared stream to the default output of Windows, whose clock says which sample the device is sounding.</summary>
/// <remarks>All but the arithmetic of its clock runs on Windows alone.</remarks>
sealed class WasapiCard : StreamCard
{
    const double BufferSeconds = 0.04, HundredNanoseconds = 1e-7;
    const int Channels = 2;

    readonly MMDevice device;
    readonly AudioClient client;
    readonly AutoResetEvent ready = new(false);
    readonly Vector2[] block;

    [SupportedOSPlatform("windows")]
    WasapiCard(MMDevice device, AudioClient client)
    {
        (this.device, this.client) = (device, client);
        client.SetEventHandle(ready.SafeWaitHandle.DangerousGetHandle());
        block = new Vector2[client.BufferSize];
    }

    /// <summary>The buffer and the stream's own latency, for the moments before the device's clock runs.</summary>
    [SupportedOSPlatform("windows")]
    public override double Latency =>
        (double)client.BufferSize / AudioClip.SampleRate + client.StreamLatency * HundredNanoseconds;

    /// <summary>The stream, or none when Windows has no output or will not open it.</summary>
    [SupportedOSPlatform("windows")]
    public static WasapiCard? Open()
    {
        try
        {
            using var devices = new MMDeviceEnumerator();
            if (!devices.HasDefaultAudioEndpoint(DataFlow.Render, Role.Multimedia))
                return null;
            var device = devices.GetDefaultAudioEndpoint(DataFlow.Render, Role.Multimedia);
            var client = device.AudioClient;
            const AudioClientStreamFlags flags = AudioClientStreamFlags.EventCallback
                | AudioClientStreamFlags.AutoConvertPcm | AudioClientStreamFlags.SrcDefaultQuality;
            var format = WaveFormat.CreateIeeeFloatWaveFormat(AudioClip.SampleRate, Channels);
            var buffer = (long)(BufferSeconds / HundredNanoseconds);
            client.Initialize(AudioClientShareMode.Shared, flags, buffer, 0, format, Guid.Empty);
            return new WasapiCard(device, client);
        }
        catch (COMException)
        {
            return null;
        }
    }

    [SupportedOSPlatform("windows")]
    protected override void Close()
    {
        client.Dispose();
        device.Dispose();
        ready.Dispose();
    }

    [SupportedOSPlatform("windows")]
    protected override unsafe void Play(SampleSource source, PlayedReport played)
    {
        var (render, clock) = (client.AudioRenderClient, client.AudioClockClient);

        // The samples written, and the count of the first one after the last reset, from which the clock counts again.
        long written = 0, sinceReset = 0;
        try
        {
            client.Start();
            while (!IsClosing)
            {
                ready.WaitOne(TimeSpan.FromMilliseconds(100));
                var room = client.BufferSize - client.CurrentPadding;
                if (room <= 0)
                    continue;

                var samples = block.AsSpan(0, room);
                // Windows drops the buffer only while the stream stands, and it starts again with these samples in it.
                var isDropping = source(samples);
                if (isDropping)
                {
                    client.Stop();
                    client.Reset();
                    sinceReset = written;
                }
                samples.CopyTo(new Span<Vector2>((void*)render.GetBuffer(room), room));
                render.ReleaseBuffer(room, AudioClientBufferFlags.None);
                written += room;
                if (isDropping)
                    client.Start();

                clock.GetPosition(out var position, out _);
                played(Heard(sinceReset, position, clock.Frequency));
            }
            client.Stop();
        }
        catch (COMException)
        {
            // The device has gone; the frames stop waiting for it.
        }
    }

    /// <summary>
    /// The count of the sample being heard, from the count at the last reset and the clock's position at its frequency,
    /// in positions per second.
    /// </summary>
    internal static long Heard(long sinceReset, ulong position, ulong frequency) =>
        sinceReset + (long)Math.Round((double)position / frequency * AudioClip.SampleRate);
}
