/*
 * Pipes raw 16-bit samples through an external encoder and collects what it writes to its standard
 * output. Encode starts the process, drains its output while feeding its input, and trusts the
 * bytes only when the exit code is 0.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Ringway.Composer;

/// <summary>Encodes sound as Ogg Vorbis with the <c>oggenc</c> program.</summary>
public sealed class VorbisEncoder(string program = "oggenc")
{
    // Left to itself the encoder draws a random stream serial, and no two runs would give the same bytes.
    static readonly string[] Arguments =
        ["--quiet", "--raw", "--raw-chan=2", "--raw-bits=16", $"--raw-rate={Stereo.Rate}", "--quality=4.5", "--serial=1", "-"];

    public byte[] Encode(Stereo sound)
    {
        using var process = Start();
        using var encoded = new MemoryStream();
        // Reading must begin before writing: once an undrained output pipe filled up, the encoder
        // would stop taking input and both sides would wait for ever.
        var reading = process.StandardOutput.BaseStream.CopyToAsync(encoded);
        // Disposing the input closes the pipe, which tells the encoder that the sound is over;
        // otherwise the wait below would not end.
        using (var input = process.StandardInput.BaseStream)
            input.Write(MemoryMarshal.AsBytes(Interleave(sound).AsSpan()));
        reading.Wait();
        process.WaitForExit();
        return process.ExitCode == 0
            ? encoded.ToArray()
            : throw new ComposerException($"{program} ended with code {process.ExitCode}");
    }

    Process Start()
    {
        var start = new ProcessStartInfo(program, Arguments) { RedirectStandardInput = true, RedirectStandardOutput = true };
        try
        {
            return Process.Start(start)!;
        }
        catch (Win32Exception)
        {
            throw new ComposerException($"{program} was not found; install it (on Debian: apt install vorbis-tools)");
        }
    }

    static short[] Interleave(Stereo sound)
    {
        var channels = sound.Channels;
        var samples = new short[sound.Length * 2];
        // Even samples come from the left and odd from the right. A level of 1.2 would be 39320,
        // and saturating holds it at 32767 instead of wrapping to a negative number.
        for (var i = 0; i < samples.Length; i++)
            samples[i] = short.CreateSaturating(MathF.Round(channels[i % 2][i / 2] * short.MaxValue));
        return samples;
    }
}
