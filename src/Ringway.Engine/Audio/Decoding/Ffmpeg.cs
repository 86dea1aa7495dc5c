/*
 * Hands FLAC, MP4, Opus and surround Vorbis files to an external ffmpeg process and wraps its raw
 * output as an AudioFile. Decode opens a scratch file, Run fills it from the process's standard
 * output, and the WavFile returned reads from it. Reads must have returned true for the format
 * first, since Decode assumes both a program and a container name.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Ringway.Engine;

/// <summary>Decodes the formats we have no decoder for, where the player has ffmpeg installed.</summary>
static class Ffmpeg
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    /// <summary>
    /// Must agree with the -ac, -ar and -f arguments: the output is headerless, so nothing in the
    /// data would reveal a mismatch.
    /// </summary>
    static readonly WavFile.Layout Output = new(AudioClip.SampleRate, Channels: 2, SampleBytes: 2, IsFloat: false);

    /// <summary>
    /// Relative PATH entries are skipped, so the working directory cannot decide which program
    /// runs.
    /// </summary>
    static readonly string? Program = (Environment.GetEnvironmentVariable("PATH") ?? "")
        .Split(Path.PathSeparator)
        .Where(Path.IsPathFullyQualified)
        .Select(folder => Path.Combine(folder, OperatingSystem.IsWindows() ? "ffmpeg.exe" : "ffmpeg"))
        .FirstOrDefault(File.Exists);

    public static bool Reads(AudioFormat format) => Program != null && ContainerOf(format) != null;

    /// <summary>Decodes a whole file into a nameless temporary one, which seeks exactly and costs no memory.</summary>
    public static AudioFile? Decode(string path, AudioFormat format, int longestSeconds)
    {
        // On success the WavFile reads from this stream, so it stays open; on failure it is closed
        // here.
        var scratch = OpenScratchFile();
        if (Run(ArgumentsFor(path, format, longestSeconds), scratch))
            return new WavFile(scratch, 0, scratch.Length, Output);
        scratch.Dispose();
        return null;
    }

    static string? ContainerOf(AudioFormat format) => format switch
    {
        AudioFormat.Flac => "flac",
        AudioFormat.Mp4 => "mov",
        AudioFormat.Opus or AudioFormat.SurroundVorbis => "ogg",
        _ => null,
    };

    // Container and protocol are pinned, so that neither a file's name nor its content can send the program elsewhere.
    static string[] ArgumentsFor(string path, AudioFormat format, int seconds) =>
    [
        "-nostdin", "-v", "quiet", "-protocol_whitelist", "file", "-f", ContainerOf(format)!,
        "-i", "file:" + Path.GetFullPath(path), "-map", "0:a:0", "-t", $"{seconds}",
        "-ac", "2", "-ar", $"{AudioClip.SampleRate}", "-f", "s16le", "pipe:1",
    ];

    static FileStream OpenScratchFile()
    {
        var path = Path.GetTempFileName();
        // Sharing deletion lets the next line remove the name while the handle stays usable;
        // closing the handle frees the data.
        var file = new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.Delete);
        File.Delete(path);
        return file;
    }

    static bool Run(string[] arguments, Stream output)
    {
        try
        {
            using var process = Process.Start(
                new ProcessStartInfo(Program!, arguments) { RedirectStandardOutput = true, CreateNoWindow = true })!;
            using var timeout = new CancellationTokenSource(Patience);
            using var watchdog = timeout.Token.Register(process.Kill);
            // The pipe is drained before waiting for the exit, or ffmpeg would block on a full
            // pipe. A kill by the watchdog ends the pipe, and so this copy.
            process.StandardOutput.BaseStream.CopyTo(output);
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (Exception error) when (error is Win32Exception or IOException)
        {
            return false;
        }
    }
}
