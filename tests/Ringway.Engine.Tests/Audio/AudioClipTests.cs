/*
 * Checks decoding by encoding one known sweep in many formats and comparing what AudioClip gives
 * back: its length, its likeness to the sweep, and whether a reader that jumps about gives the
 * same samples as a decode of the whole. Damaged files may give no clip, and unplayable ones must
 * give none. The tests write their files to a temporary folder that Dispose releases.
 */
namespace Ringway.Engine.Tests;

public sealed class AudioClipTests : IDisposable
{
    const int Rate = AudioClip.SampleRate;

    // Rising tones never repeat, so a shift in time shows; the knocks make the encoders switch block sizes.
    static readonly Vector2[] Sweep = TestSounds.Of(6, time => new Vector2(
        (float)(0.3 * double.SinPi(400 * time + 150 * time * time)
            + 0.3 * Math.Exp(-300 * (time % 0.3)) * double.SinPi(5000 * time)),
        (float)(0.3 * double.SinPi(900 * time + 100 * time * time))));

    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("wav", "-c:a pcm_u8 -ar 8000")]
    [InlineData("wav", "-c:a pcm_s16le -ac 1 -ar 22050")]
    [InlineData("wav", "-c:a pcm_s24le -ar 96000")]
    [InlineData("wav", "-c:a pcm_s32le -ac 6 -ar 48000")]
    [InlineData("wav", "-c:a pcm_f64le")]
    [InlineData("ogg", "-c:a libvorbis")]
    [InlineData("ogg", "-c:a libvorbis -ac 1 -ar 22050")]
    [InlineData("ogg", "-c:a libvorbis -ac 6 -ar 48000")]
    [InlineData("mp3", "-b:a 320k")]
    [InlineData("mp3", "-q:a 6 -ar 48000")]
    [InlineData("mp3", "-b:a 32k -ac 1")]
    [InlineData("mp3", "-b:a 48k -ar 22050")]
    [InlineData("mp3", "-b:a 16k -ac 1 -ar 11025")]
    [InlineData("flac", "")]
    [InlineData("m4a", "")]
    [InlineData("opus", "")]
    public void Every_format_decodes_in_time_and_seeks_to_the_sample(string ending, string options)
    {
        var path = TestSounds.Encode(Sweep, folder["-a #1 100%? \"ไทย\"." + ending], options);

        var clip = AudioClip.FromFile("file://" + path)!;
        var whole = TestSounds.Decode(clip);

        Assert.True(AudioClip.CanDecode(path));
        Assert.Equal("-a #1 100%? \"ไทย\"", clip.Name);
        Assert.Equal(6, clip.Length, tolerance: ending == "m4a" ? 0.03 : 0.001);
        Assert.InRange(Likeness(Sweep, whole, mono: options.Contains("-ac 1")), 0.99, 1.001);

        var (reader, piece, random) = (clip.OpenReader(), new Vector2[3000], new Random(1));
        // Reads jump forward, back to the start and to the very end; the random places stay below
        // 5 s, which leaves room for 3000 samples.
        int[] places = [Rate, 0, 1, whole.Length - 3000, .. Enumerable.Range(0, 30).Select(_ => random.Next(5 * Rate))];
        foreach (var from in places)
        {
            reader.Read(from, piece);
            Assert.InRange(piece.Select((sample, i) => Vector2.Distance(sample, whole[from + i])).Max(), 0, 1e-5);
        }
    }

    [Theory]
    [InlineData("wav")]
    [InlineData("ogg")]
    [InlineData("mp3")]
    public void A_damaged_file_is_refused_or_decodes_to_bounded_samples(string ending)
    {
        // A fixed seed does the same damage in each run, so a failure can be repeated.
        var (file, random) = (File.ReadAllBytes(TestSounds.Encode(Sweep, folder["sweep." + ending])), new Random(2));

        var clips = Enumerable.Range(0, 25).Select(_ => AudioClip.FromBytes("damaged", TestSounds.Damage(file, random)));

        // OfType drops the nulls of refused files.
        Assert.All(clips.OfType<AudioClip>(), clip => Assert.True(TestSounds.Decode(clip).All(sample => sample.Length() < 8)));
    }

    [Fact]
    public void What_is_no_playable_sound_gives_no_clip()
    {
        var noise = new byte[100_000];
        new Random(3).NextBytes(noise);
        File.WriteAllBytes(folder["noise.mp3"], noise);
        File.WriteAllBytes(folder["empty.ogg"], []);
        Directory.CreateDirectory(folder["folder.wav"]);
        // A WAV whose samples are compressed: its ending alone must not make it playable.
        TestSounds.Encode(Sweep, folder["compressed.wav"], "-c:a adpcm_ms");

        Assert.All(["noise.mp3", "empty.ogg", "folder.wav", "compressed.wav", "gone.mp3"], name =>
        {
            Assert.False(AudioClip.CanDecode(folder[name]));
            Assert.Null(AudioClip.FromFile(folder[name]));
        });
        Assert.Null(AudioClip.FromFile(""));
        // The filter pads with silence without end and -t cuts it at 1801 s; the low rate and
        // single channel keep so long a file small.
        Assert.Null(AudioClip.FromFile(TestSounds.Encode(Sweep, folder["long.wav"], "-af aresample=4000,apad -t 1801 -ac 1")));
    }

    /// <summary>The correlation of two sounds: 1 when they differ only in level.</summary>
    static double Likeness(Vector2[] original, Vector2[] decoded, bool mono)
    {
        // A mono file holds both channels mixed, so the original is mixed too; the level of the
        // mix does not matter, as the division below takes it out. Zip stops at the shorter sound,
        // so padding at the end is not compared.
        var pairs = original.Select(sample => mono ? new Vector2(sample.X + sample.Y) : sample).Zip(decoded).ToArray();
        return pairs.Sum(pair => Vector2.Dot(pair.First, pair.Second))
            / Math.Sqrt(pairs.Sum(pair => pair.First.LengthSquared()) * pairs.Sum(pair => pair.Second.LengthSquared()));
    }
}
