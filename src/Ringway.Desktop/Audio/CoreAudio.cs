using System.Runtime.InteropServices;

namespace Ringway.Desktop;

/// <summary>What macOS says of its default output: how long a sample takes from the device's buffer to the speakers.</summary>
static unsafe class CoreAudio
{
    const string Framework = "/System/Library/Frameworks/CoreAudio.framework/CoreAudio";
    const uint SystemObject = 1, MainElement = 0;

    static readonly uint Global = Code("glob"), Output = Code("outp");

    /// <summary>
    /// Seconds that the device's latency, its safety offset and its stream's latency add after the buffer. None where there
    /// is no such framework or no output.
    /// </summary>
    public static double? OutputLatency()
    {
        if (!NativeLibrary.TryLoad(Framework, out var framework))
            return null;
        var read = (delegate* unmanaged<uint, Address*, uint, void*, uint*, void*, int>)
            NativeLibrary.GetExport(framework, "AudioObjectGetPropertyData");

        uint Get(uint target, string selector, uint scope)
        {
            var (address, value, size) = (new Address(Code(selector), scope, MainElement), 0u, (uint)sizeof(uint));
            return read(target, &address, 0, null, &size, &value) == 0 ? value : 0;
        }

        var device = Get(SystemObject, "dOut", Global);
        if (device == 0)
            return null;
        var rateAddress = new Address(Code("nsrt"), Global, MainElement);
        var (rate, rateSize) = (0.0, (uint)sizeof(double));
        if (read(device, &rateAddress, 0, null, &rateSize, &rate) != 0 || rate <= 0)
            return null;

        var frames = Get(device, "ltnc", Output) + Get(device, "saft", Output);
        var stream = Get(device, "stm#", Output);
        if (stream != 0)
            frames += Get(stream, "ltnc", Global);
        return frames / rate;
    }

    // The framework names its properties by four characters.
    static uint Code(string name) => (uint)(name[0] << 24 | name[1] << 16 | name[2] << 8 | name[3]);

    [StructLayout(LayoutKind.Sequential)]
    readonly record struct Address(uint Selector, uint Scope, uint Element);
}
