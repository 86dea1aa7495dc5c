/*
 * Checks the rings of the shipped songs, first within a song and then from song to song. The
 * ladder is the songs with a Level above 0, in order of level; Density and ShortGaps each reduce a
 * song's ring times to one figure, and AssertRising compares neighbours along the ladder. Songs
 * with Level 0 are measured against the ladder songs that share their difficulty mark.
 */
namespace Ringway.Composer.Tests;

public class ChartTests
{
    [Theory]
    [MemberData(nameof(Shipped.Stems), MemberType = typeof(Shipped))]
    public void A_chart_has_its_prizes_and_leaves_time_for_every_ring(string stem)
    {
        var rings = Shipped.Song(stem).Rings;

        Assert.Equal(3, rings.Count(ring => ring.Actions.Contains("s")));
        Assert.Contains("s", rings[^1].Actions);
        Assert.Single(rings, ring => ring.Actions.Contains("s_ChestKey"));
        Assert.InRange(rings[0].Time, 3, 7);
        // A gap runs from FreeAt of one ring to Time of the next, so a ring whose FreeAt lies well
        // after its Time needs its follower later.
        Assert.All(rings.Zip(rings.Skip(1)), pair => Assert.InRange(pair.Second.Time - pair.First.FreeAt, 0.15, 4));
    }

    [Fact]
    public void The_ladder_asks_more_song_by_song_and_brings_in_each_kind_of_ring_in_turn()
    {
        var ladder = Shipped.Songs.Where(song => song.Listing.Level > 0).OrderBy(song => song.Listing.Level).ToArray();
        // First finds the lowest level because the ladder is sorted by level. It throws when no
        // ladder song has the trait, so a kind of ring that has gone missing fails the test.
        int FirstLevelWith(Func<Ring, bool> trait) => ladder.First(song => song.Rings.Any(trait)).Listing.Level;
        RingKind[] kinds = [RingKind.Turn, RingKind.Swing, RingKind.Flex, RingKind.Gate, RingKind.Spiral];

        // The comparison fixes the length as well: the ladder must have seven songs.
        Assert.Equal([1, 1, 2, 2, 3, 3, 4], ladder.Select(song => song.Listing.Difficulty.Mark));
        Assert.Equal(2, FirstLevelWith(ring => ring.Fillers > 0));
        // The levels follow the order of kinds: Turn at 3, Swing at 4, Flex and Gate at 5, Spiral
        // at 6.
        Assert.Equal([3, 4, 5, 5, 6], kinds.Select(kind => FirstLevelWith(ring => ring.Kind == kind)));
        AssertRising(ladder.Select(Density), strictly: true);
        AssertRising(ladder.Select(ShortGaps), strictly: false);
        Assert.InRange(ShortGaps(ladder[^1]), 0.15, 0.5);

        // A song off the ladder keeps the pace of the ladder songs of its difficulty, give or take a tenth.
        Assert.All(Shipped.Songs.Where(song => song.Listing.Level == 0).Select(song => song.Stem), stem =>
        {
            var song = Shipped.Song(stem);
            var peers = ladder.Where(other => other.Listing.Difficulty.Mark == song.Listing.Difficulty.Mark).ToArray();
            // With peers from 1.0 to 1.4 a song may lie between 0.9 and 1.54. Min throws if no
            // ladder song has the same mark, so a song off the ladder cannot have a difficulty of
            // its own.
            Assert.InRange(Density(song), 0.9 * peers.Min(Density), 1.1 * peers.Max(Density));
            Assert.InRange(ShortGaps(song), 0, 1.1 * peers.Max(ShortGaps));
        });
    }

    [Fact]
    public void The_free_hot_song_keeps_to_the_rings_that_a_new_player_has_met()
    {
        var free = Shipped.Songs.Where(song => song.Listing is { Unlock: Unlock.Free, Level: 0, HotRank: > 0 }).ToArray();
        // The ladder songs with mark 1, of which there are two, decide which kinds count as met.
        var met = Shipped.Songs.Where(song => song.Listing.Level > 0 && song.Listing.Difficulty.Mark == 1)
            .SelectMany(song => song.Rings).Select(ring => ring.Kind).ToHashSet();

        Assert.NotEmpty(free);
        Assert.All(free.SelectMany(song => song.Rings), ring => Assert.Contains(ring.Kind, met));
    }

    static double Density(Song song) => Rung.Density([.. song.Rings.Select(ring => ring.Time)]);

    static double ShortGaps(Song song) => Rung.ShortGaps([.. song.Rings.Select(ring => ring.Time)]);

    /// <summary>
    /// Pairs each figure with the one after it. Equal neighbours pass unless strictly is set, and
    /// the message shows the pair that broke the order.
    /// </summary>
    static void AssertRising(IEnumerable<double> figures, bool strictly) => Assert.All(figures.Zip(figures.Skip(1)), pair =>
        Assert.True(strictly ? pair.Second > pair.First : pair.Second >= pair.First, $"{pair.First:0.##} then {pair.Second:0.##}"));
}
