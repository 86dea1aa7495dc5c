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
        Assert.All(rings.Zip(rings.Skip(1)), pair => Assert.InRange(pair.Second.Time - pair.First.FreeAt, 0.15, 4));
    }

    [Fact]
    public void The_ladder_brings_in_each_kind_of_ring_in_turn()
    {
        var ladder = Shipped.Songs.Where(song => song.Listing.Level > 0).OrderBy(song => song.Listing.Level).ToArray();
        int FirstLevelWith(Func<Ring, bool> trait) => ladder.First(song => song.Rings.Any(trait)).Listing.Level;
        RingKind[] kinds = [RingKind.Turn, RingKind.Swing, RingKind.Flex, RingKind.Gate, RingKind.Spiral];

        Assert.Equal([1, 1, 2, 2, 3, 3, 4], ladder.Select(song => song.Listing.Difficulty.Mark));
        Assert.Equal(2, FirstLevelWith(ring => ring.Fillers > 0));
        Assert.Equal([3, 4, 5, 5, 6], kinds.Select(kind => FirstLevelWith(ring => ring.Kind == kind)));
    }
}
