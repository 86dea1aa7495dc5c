namespace Ringway.Engine;

/// <summary>A sound, kept as it was encoded and read as 44.1 kHz stereo whatever it was recorded in.</summary>
public sealed class AudioClip
{
    public const int SampleRate = 44_100;
    public const int LongestSeconds = 30 * 60;

    const string FileScheme = "file://";
    const long LargestCompressedFile = 200 << 20;

    // Effects are played over and over, so they keep what they decoded to.
    const int LongestKeptDecoded = 4 * SampleRate;

    static readonly HashSet<string> FileExtensions =
        new([".mp3", ".ogg", ".oga", ".wav", ".flac", ".m4a", ".opus"], StringComparer.OrdinalIgnoreCase);

    readonly AudioFile file;
    readonly Lazy<DecodedSound>? decoded;

    AudioClip(string name, AudioFile file)
    {
        (Name, this.file) = (name, file);
        Samples = (int)(file.Length * SampleRate / file.SampleRate);
        if (Samples <= LongestKeptDecoded)
            decoded = new(() => new DecodedSound(OpenDecoder(), Samples));
    }

    public string Name { get; set; }
    public int Samples { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)Samples / SampleRate;

    /// <summary>The built-in sound of a resource name such as "Sounds/SoundFX/hit", or none.</summary>
    public static AudioClip? Load(string name) =>
        Resources.Load<AudioClip>(name)
        ?? (Resources.FindFile(name, ".ogg", ".wav", ".mp3") is { } path
            ? FromBytes(Path.GetFileNameWithoutExtension(path), File.ReadAllBytes(path))
            : null);

    /// <summary>The Ogg Vorbis, MP3 or WAV sound in the bytes, or none.</summary>
    public static AudioClip? FromBytes(string name, byte[] bytes)
    {
        var stream = new MemoryStream(bytes, writable: false);
        var format = AudioFormats.Of(stream);
        return Of(name, format == AudioFormat.Wav ? WavFile.Parse(stream) : ParseCompressed(format, bytes));
    }

    /// <summary>
    /// The sound at a path or "file://" address, named after its file; none when it is gone, no sound or too long.
    /// </summary>
    public static AudioClip? FromFile(string location)
    {
        try
        {
            var path = PathOf(location);
            return Of(Path.GetFileNameWithoutExtension(path), OpenFile(path));
        }
        catch (Exception error) when (IsFileError(error))
        {
            return null;
        }
    }

    /// <summary><see cref="FromFile"/> on another thread, for a routine to poll.</summary>
    public static Task<AudioClip?> FromFileAsync(string location) => Task.Run(() => FromFile(location));

    /// <summary>Whether a file has the name and the first bytes of a sound that this machine can decode.</summary>
    public static bool CanDecode(string path)
    {
        try
        {
            if (!FileExtensions.Contains(Path.GetExtension(path)))
                return false;
            using var stream = OpenStream(path, bufferSize: 0);
            var format = AudioFormats.Of(stream);
            return format is AudioFormat.Wav or AudioFormat.Vorbis or AudioFormat.Mp3 || Ffmpeg.Reads(format);
        }
        catch (Exception error) when (IsFileError(error))
        {
            return false;
        }
    }

    /// <summary>Our file addresses are the scheme and a plain path: "#", "%" and "?" stand for themselves.</summary>
    public static string PathOf(string location) =>
        location.StartsWith(FileScheme, StringComparison.Ordinal) ? location[FileScheme.Length..] : location;

    /// <summary>Playback and analysis both read through this, and so agree on time to the sample.</summary>
    public ISampleReader OpenReader() => decoded?.Value.Open() ?? OpenDecoder();

    ISampleReader OpenDecoder() => file.SampleRate == SampleRate ? file.Open() : new Resampler(file.Open(), file.SampleRate);

    static AudioClip? Of(string name, AudioFile? file) =>
        file is { IsPlausible: true } && file.Length <= (long)LongestSeconds * file.SampleRate
        && file.Length * SampleRate >= file.SampleRate
            ? new AudioClip(name, file)
            : null;

    static AudioFile? OpenFile(string path)
    {
        AudioFormat format;
        long size;
        using (var stream = OpenStream(path, bufferSize: 0))
            (format, size) = (AudioFormats.Of(stream), stream.Length);

        if (format == AudioFormat.Wav)
            return WavFile.Parse(OpenStream(path, bufferSize: 1 << 16));
        if (Ffmpeg.Reads(format))
            return DecodeElsewhere(path, format);
        return format != AudioFormat.Unknown && size <= LargestCompressedFile
            ? ParseCompressed(format, ReadAll(path))
            : null;
    }

    // The program is handed a name of the open file where the file's own name is one that it could not be given.
    static AudioFile? DecodeElsewhere(string path, AudioFormat format)
    {
        using var foreign = ForeignNames.OpenRead(path, bufferSize: 0);
        var name = foreign is null ? path : $"/proc/{Environment.ProcessId}/fd/{foreign.SafeFileHandle.DangerousGetHandle()}";
        return Ffmpeg.Decode(name, format, LongestSeconds + 1);
    }

    static byte[] ReadAll(string path)
    {
        using var stream = OpenStream(path, bufferSize: 0);
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    static AudioFile? ParseCompressed(AudioFormat format, byte[] bytes) => format switch
    {
        AudioFormat.Vorbis => VorbisFile.Parse(bytes),
        AudioFormat.Mp3 => Mp3File.Parse(bytes),
        _ => null,
    };

    // A pipe or a device has no length, and opening one could wait for ever.
    static Stream OpenStream(string path, int bufferSize)
    {
        if (ForeignNames.OpenRead(path, bufferSize) is { } foreign)
            return foreign is { CanSeek: true, Length: > 0 } ? foreign : Closed(foreign);

        var link = new FileInfo(path);
        return (link.ResolveLinkTarget(returnFinalTarget: true) ?? link) is FileInfo { Length: > 0 }
            ? new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete, bufferSize)
            : Stream.Null;

        static Stream Closed(Stream stream)
        {
            stream.Dispose();
            return Stream.Null;
        }
    }

    static bool IsFileError(Exception error) => error.IsFileFault() || error is ArgumentException;
}
