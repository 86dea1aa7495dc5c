using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Ringway.Testing;

/// <summary>Makes sounds for tests, and files of them in any format.</summary>
public static class TestSounds
{
    const int Rate = AudioClip.SampleRate;

    /// <summary>The samples of a function of time in seconds.</summary>
    public static Vector2[] Of(double seconds, Func<double, Vector2> wave) =>
        [.. Enumerable.Range(0, (int)(seconds * Rate)).Select(i => wave((double)i / Rate))];

    public static Vector2[] Tone(double seconds, double hertz, float level = 0.5f) =>
        Of(seconds, time => new Vector2(level * (float)double.SinPi(2 * hertz * time)));

    /// <summary>A sound whose every sample tells its own time, for <see cref="TimeOf"/> to read back.</summary>
    public static Vector2[] Timecode(double seconds) => Of(seconds, time => new((int)time / 1024f, (float)(time % 1)));

    public static double TimeOf(Vector2 timecode) => Math.Round(timecode.X * 1024) + timecode.Y;

    public static AudioClip Clip(Vector2[] samples, string name = "sound") => AudioClip.FromBytes(name, Wav(samples))!;

    public static Vector2[] Decode(AudioClip clip)
    {
        var samples = new Vector2[clip.Samples];
        clip.OpenReader().Read(0, samples);
        return samples;
    }

    /// <summary>A WAV file of 32-bit floats.</summary>
    public static byte[] Wav(Vector2[] samples)
    {
        var data = MemoryMarshal.AsBytes(samples.AsSpan());
        int[] format = [16, 3 | 2 << 16, Rate, Rate * 8, 8 | 32 << 16];
        return
        [
            .. "RIFF"u8, .. BitConverter.GetBytes(36 + data.Length), .. "WAVEfmt "u8, .. format.SelectMany(BitConverter.GetBytes),
            .. "data"u8, .. BitConverter.GetBytes(data.Length), .. data,
        ];
    }

    /// <summary>Has ffmpeg write the samples in the format of the path's ending, and returns the path.</summary>
    public static string Encode(Vector2[] samples, string path, string options = "")
    {
        string[] arguments =
            ["-v", "error", "-y", "-i", "pipe:0", .. options.Split(' ', StringSplitOptions.RemoveEmptyEntries), "file:" + path];
        using var encoder = Process.Start(new ProcessStartInfo("ffmpeg", arguments) { RedirectStandardInput = true })!;
        using (var input = encoder.StandardInput.BaseStream)
            input.Write(Wav(samples));
        encoder.WaitForExit();
        return encoder.ExitCode == 0 ? path : throw new IOException($"ffmpeg could not write {path}");
    }

    /// <summary>A copy of a file with bytes overwritten, a stretch cut out or repeated, or its end lost.</summary>
    public static byte[] Damage(byte[] file, Random random)
    {
        var copy = file.ToArray();
        var (from, count) = (random.Next(file.Length), random.Next(1, 5000));
        var to = Math.Min(from + count, file.Length);
        switch (random.Next(6))
        {
            case 0: return copy[..from];
            case 1: return [.. copy[..from], .. copy[to..]];
            case 2: return [.. copy[..to], .. copy[from..]];
            case 3:
                random.NextBytes(copy.AsSpan(from..to));
                return copy;
            case var kind:
                var reach = kind == 4 ? Math.Min(120, file.Length) : file.Length;
                for (var hits = random.Next(1, kind == 4 ? 5 : 300); hits > 0; hits--)
                    copy[random.Next(reach)] = (byte)random.Next(256);
                return copy;
        }
    }
}
