/*
 * Runs the composer's command line in process against a temporary folder, and checks exit codes,
 * messages and the files left behind. The constructor writes a one-song score there, which the
 * tests render, alter or leave alone. Run passes Encode and Decode in place of the music codec,
 * and the errors of all the runs in a test collect in one writer.
 */
using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Ringway.Composer.Tests;

public sealed class CommandLineTests : IDisposable
{
    /// <summary>
    /// At tempo 240 a step is 1/16 s and a bar of 16 steps 1 s, so the notes start at 0, 0.5 and 1
    /// s and the song's two bars end at 2 s. With rest=1 the first bar stays free of rings, which
    /// leaves G5 at 1 s to carry one.
    /// </summary>
    const string Ditty = """
        song 2001 Ditty;time tempo=240;space tail=0.2;track lead synth voices=3 knock=1 reverb=0.3 echo=0.3
        tune hook C5/8 E5 | G5/16;section chorus 2;lead hook;chart lead span=90 rest=1
        """;

    readonly TempFolder content = new();
    readonly StringWriter errors = new();

    public CommandLineTests() => content.Write("scores/ditty.score", Sketch.Text(Ditty));

    public void Dispose() => content.Dispose();

    [Fact]
    public void Rendering_again_gives_the_same_bytes()
    {
        Assert.Equal(0, Run("render", content.Path));
        var first = Files();
        // Without this, files left by the first run could pass for those of the second.
        Directory.Delete(content["packaged"], recursive: true);
        Run("render", content.Path);

        Assert.Equal(first, Files());
        using var archive = ZipFile.OpenRead(content["packaged/music/sounds/ditty"]);
        // The entry's date is fixed, since the time of packing would make the bytes differ from
        // run to run.
        Assert.Equal(("ditty.ogg", 2000), archive.Entries.Select(entry => (entry.Name, entry.LastWriteTime.Year)).Single());
    }

    [Fact]
    public void A_folder_keeps_its_version_until_it_is_given_another()
    {
        content.Write("server/music/notes/a.txt", "abc");
        Run("list", content["server"], "--version", "7");
        // No version is given here, so the 7 must come from the list written before.
        Run("list", content["server"]);

        Assert.Equal(
            "Ver:7|FileCount:1\nnotes/a.txt|qZk+NkcGgWq6PiVxeFDCbJzQ2J0=|3\n", File.ReadAllText(content["server/music.ver.txt"]));
    }

    [Theory]
    [InlineData("render . nocturne", 1, "there is no score 'nocturne'")]
    [InlineData("render .", 1, "no-such-encoder was not found")]
    [InlineData("chart . --version new", 1, "'new' is not a count")]
    [InlineData("list .", 1, "holds neither of the groups")]
    [InlineData("sing", 2, "usage:")]
    public void A_command_that_cannot_be_done_says_why_and_writes_nothing(string command, int code, string message)
    {
        var commandLine = new CommandLine(TextWriter.Null, errors, new VorbisEncoder("no-such-encoder").Encode, VorbisDecoder.Decode);

        Assert.Equal(code, commandLine.Run([.. command.Split(' ').Select(word => word == "." ? content.Path : word)]));
        Assert.Contains(message, errors.ToString());
        // The constructor's score is the single file, so even a render that fails for want of its
        // encoder leaves nothing half done.
        Assert.Single(Files());
    }

    [Theory]
    [InlineData("rest=1", "rest=0", "no ring may come in the first 1 s")]
    [InlineData("rest=1", "rest=2", "has no note to put a ring on")]
    [InlineData("Ditty", "Ditty preview=bridge", "there is no section 'bridge'")]
    [InlineData("knock=1", "pan=3", "out of range")]
    public void A_song_that_the_game_could_not_play_is_refused(string good, string bad, string message)
    {
        // Replace changes nothing when the text is absent, so each good value must stand in Ditty
        // exactly as written.
        content.Write("scores/ditty.score", Sketch.Text(Ditty.Replace(good, bad)));

        Assert.Equal(1, Run("render", content.Path));
        Assert.Contains(message, errors.ToString());
    }

    /// <summary>
    /// In the second case G5 is held for three bars, from 1 s to 4 s, while its ring comes at 1 s,
    /// so the run ends under it.
    /// </summary>
    [Theory]
    [InlineData("G5/16;section chorus 2", false)]
    [InlineData("G5/16 | -/16 | -/16;section chorus 4", true)]
    public void Measuring_refuses_a_song_that_is_still_playing_when_its_run_ends(string ending, bool cut)
    {
        content.Write("scores/ditty.score", Sketch.Text(Ditty.Replace("G5/16;section chorus 2", ending)));
        content.Write("scores/other.score", Sketch.Text(Ditty.Replace("2001 Ditty", "2002 Other")));
        var output = new StringWriter();
        Run("render", content.Path);

        var code = new CommandLine(output, errors, Encode, Decode).Run(["measure", content.Path]);

        Assert.Equal(cut ? 1 : 0, code);
        Assert.Equal(cut, output.ToString().Contains("ditty: still at"));
        Assert.DoesNotContain("other:", output.ToString());
    }

    [Fact]
    public void A_folder_of_one_song_is_measured_with_no_song_beside_it()
    {
        var output = new StringWriter();
        Run("render", content.Path);

        Assert.Equal(0, new CommandLine(output, errors, Encode, Decode).Run(["measure", content.Path]));
        // The space picks the row of figures; a complaint would begin with "ditty:".
        var ditty = output.ToString().Split('\n').Single(line => line.StartsWith("ditty "));
        Assert.Equal(["-", "-"], ditty.Split(' ', StringSplitOptions.RemoveEmptyEntries)[7..9]);
        Assert.Contains("timbre: 0 of 0 pairs", output.ToString());
    }

    // The music is stored as its raw samples, which is quicker than encoding and reads back the same.
    int Run(params string[] arguments) => new CommandLine(TextWriter.Null, errors, Encode, Decode).Run(arguments);

    /// <summary>
    /// Stores the left channel alone, four bytes a sample; Decode gives it to both sides.
    /// </summary>
    static byte[] Encode(Stereo sound) => MemoryMarshal.AsBytes(sound.Left.AsSpan()).ToArray();

    static Stereo Decode(byte[] bytes) =>
        new(MemoryMarshal.Cast<byte, float>(bytes).ToArray(), MemoryMarshal.Cast<byte, float>(bytes).ToArray());

    Dictionary<string, byte[]> Files() =>
        Directory.GetFiles(content.Path, "*", SearchOption.AllDirectories).ToDictionary(path => path, File.ReadAllBytes);
}
