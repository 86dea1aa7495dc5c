namespace Ringway.Composer.Tests;

public class CharterTests
{
    // Eight bars at two beats a second: the tune plays between the beats, and the kick on them.
    const string Band = """
        time tempo=120;track lead synth;track kick drum skin=50
        tune off ./2 C5/2 ./2 E5/2 ./2 G5/2 ./2 E5/2;grid four x---x---x---x---
        """;

    [Fact]
    public void Rings_fall_on_the_hits_that_are_heard_loudest_whichever_track_plays_them()
    {
        var (notes, kicks, rings) = ChartLoudKicks("chart lead gap=2 rest=1");

        // The first ring comes in with the tune; every other one is on a kick.
        Assert.InRange(rings.Count, 12, 20);
        Assert.Equal(notes.Where(note => !kicks.Contains(note.Time) && note.Time >= 2).Min(note => note.Time), rings[0].Time);
        Assert.All(rings.Skip(1), ring => Assert.Contains(ring.Time, kicks));

        // Of equally loud kicks, the chart takes the downbeats first.
        Assert.All(Enumerable.Range(2, 6).Select(bar => bar * 2.0), downbeat => Assert.Contains(downbeat, rings.Select(ring => ring.Time)));
    }

    [Fact]
    public void A_loud_hit_gets_its_ring_though_it_comes_sooner_than_its_sections_pace()
    {
        // The section asks for half a bar between rings; the kicks come every beat.
        var (_, kicks, rings) = ChartLoudKicks("chart lead gap=8 rest=1");
        double[] times = [.. rings.Select(ring => ring.Time)];

        var beatApart = times.Zip(times.Skip(1)).Count(pair => kicks.Contains(pair.First) && kicks.Contains(pair.Second) && pair.Second - pair.First < 1);
        Assert.InRange(beatApart, 4, times.Length);
    }

    [Fact]
    public void A_song_uses_only_the_kinds_of_ring_that_the_ladder_has_brought_in_by_its_level()
    {
        const string plan = "chart lead gap=2 rest=1 rings=flex accents=turn+2,swing gate spiral=2";

        var early = Chart("song 2001 Ditty level=1;" + Band + ";section s 8;lead off;kick four;" + plan);
        var late = Chart("song 2001 Ditty level=6;" + Band + ";section s 8;lead off;kick four;" + plan);

        Assert.All(early, ring => Assert.Equal((RingKind.Plain, 0), (ring.Kind, ring.Fillers)));
        Assert.Equal(
            [RingKind.Turn, RingKind.Flex, RingKind.Spiral, RingKind.Gate, RingKind.Swing], late.Select(ring => ring.Kind).Distinct().Order());
    }

    [Fact]
    public void A_ladder_song_that_leaves_out_the_kind_its_level_brings_in_is_refused()
    {
        var fault = Assert.Throws<ComposerException>(() =>
            Chart("song 2001 Ditty level=3;" + Band + ";section s 8;lead off;kick four;chart lead gap=2 rest=1 rings=plain+1"));

        Assert.Contains("level 3 brings in turn rings", fault.Message);
    }

    /// <summary>Charts the band with the kick heard far over the tune, which the chart still names.</summary>
    static (Note[] Notes, HashSet<double> Kicks, IReadOnlyList<Ring> Rings) ChartLoudKicks(string plan)
    {
        var (passages, listing) = Arrange("song 2001 Ditty;" + Band + ";section s 8;lead off;kick four;" + plan);
        Note[] notes = [.. passages.SelectMany(passage => passage.Notes.Values.SelectMany(notes => notes))];
        var kicks = notes.Where(note => note.Pitch == Pitch.MiddleC).Select(note => note.Time).ToHashSet();
        var heard = notes.Select(note => new Onset(note.Time + 0.01, kicks.Contains(note.Time) ? 20 : 10)).OrderBy(onset => onset.Time);
        return (notes, kicks, Charter.Chart(listing, passages, [.. heard]));
    }

    static IReadOnlyList<Ring> Chart(string lines)
    {
        var (passages, listing) = Arrange(lines);
        var notes = passages.SelectMany(passage => passage.Notes.Values.SelectMany(notes => notes));
        return Charter.Chart(listing, passages, [.. notes.Select(note => new Onset(note.Time, 10)).OrderBy(onset => onset.Time)]);
    }

    static (IReadOnlyList<Passage>, Listing) Arrange(string lines)
    {
        var score = Sketch.Read(lines);
        return (Passage.Arrange(score), score.Listing!);
    }
}
