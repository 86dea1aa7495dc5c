/*
 * Checks how onsets become chart rows, without starting a game. ChartRows.Pick selects rows from
 * timed onsets, MarkStars marks some of them, and ChartShaper gives the rows their kind, angle and
 * speed from the gaps between them. The helpers build the input: RowsAt makes equally strong
 * onsets at given times, and Shaped turns a list of gaps into shaped rows with a fixed seed, so
 * that a result can be repeated. Times are in milliseconds, but the track length is in seconds.
 */
namespace Ringway.Game.Tests;

public sealed class ChartTests
{
    /// <summary>
    /// The low default rank makes an onset count by its strength alone.
    /// </summary>
    static Onset Strong(float strength = 1, int rank = -9) => new(0, strength, rank);

    static List<RingData> Pick(params (int, Onset)[] onsets) => ChartRows.Pick(onsets, length: 100).ConvertAll(each => each.Row);

    static List<RingData> RowsAt(IEnumerable<int> times) => Pick([.. times.Select(time => (time, Strong()))]);

    static List<RingData> Shaped(int[] gaps, int seed, float strength = 1)
    {
        var time = 2000;
        // The lambda moves time along as it is read, so gaps of 200 and 400 give rows at 2000,
        // 2200 and 2600; there is one row more than there are gaps.
        var rows = RowsAt([time, .. gaps.Select(gap => time += gap)]);
        // Shape changes the rows in place and takes one onset for each row, in the same order.
        new ChartShaper(new Random(seed)).Shape(rows, rows.ConvertAll(_ => Strong(strength)));
        return rows;
    }

    [Fact]
    public void Notes_are_the_strong_or_well_ranked_onsets_away_from_both_ends_and_the_stronger_of_close_neighbours()
    {
        // 1500 and 98,000 lie too near the ends, the latter despite its strength. A strength of
        // 0.01 passes with rank -5, while 0.2 fails with -6. Of two onsets 66 ms apart the
        // stronger stays, or the earlier if they are equal; at 100 ms both stay.
        var rows = Pick(
            (1500, Strong()), (1533, Strong()), (3000, Strong(0.2f, rank: -6)), (4000, Strong(0.01f, rank: -5)),
            (10_000, Strong(1)), (10_066, Strong(2)), (20_000, Strong(2)), (20_066, Strong(2)), (20_100, Strong(1)),
            (97_966, Strong()), (98_000, Strong(9)));

        Assert.Equal([1533, 4000, 10_066, 20_000, 20_100, 97_966], rows.Select(row => row.Time));
    }

    [Fact]
    public void The_chest_key_goes_once_to_the_first_row_after_a_minute()
    {
        Assert.Equal(["", "s_ChestKey", ""], RowsAt([60_000, 60_100, 61_000]).Select(row => row.Action));
        // The row at 60,100 gives way to its stronger neighbour, and the key is not handed on to a
        // later row.
        Assert.Equal(["", ""], Pick((60_100, Strong(1)), (60_133, Strong(2)), (61_000, Strong())).Select(row => row.Action));
    }

    /// <summary>
    /// Twenty rows get no stars. For 100 seconds the targets are 10,000 and 40,000 ms: from 2100 in
    /// steps of 3000, row 3 at 11,100 beats row 2 at 8100. From 2500, rows 2 and 3 are both 1500
    /// away, and the earlier wins.
    /// </summary>
    [Theory]
    [InlineData(20, 2100, new int[0])]
    [InlineData(21, 2100, new[] { 3, 13, 20 })]
    [InlineData(21, 2500, new[] { 2, 12, 20 })]
    [InlineData(21, 4000, new[] { 2, 12, 20 })]
    public void Stars_lie_nearest_to_a_tenth_and_two_fifths_of_the_track_and_on_the_last_row(int count, int first, int[] starred)
    {
        var rows = RowsAt(Enumerable.Range(0, count).Select(i => first + 3000 * i));

        ChartRows.MarkStars(rows, length: 100);

        Assert.Equal(starred, Enumerable.Range(0, count).Where(i => rows[i].Action == "s"));
    }

    [Theory]
    [InlineData(300, RingKind.Still, 60, 30, 2)]
    [InlineData(500, RingKind.Still, 60, 60, 2)]
    [InlineData(1000, RingKind.Still, 60, 90, 2)]
    [InlineData(1033, RingKind.Flexing, 360, 90, 0)]
    public void The_gap_before_a_note_sets_its_kind_and_how_far_it_may_lie(int gap, int kind, int arc, int reach, int fillers)
    {
        // Many seeds are needed for the random angles to touch both limits. The row examined is
        // the middle of three, since the last one would be a spiral.
        var rows = Enumerable.Range(0, 200).Select(seed => Shaped([gap, 2000], seed, strength: 6.1f)[1]).ToArray();

        Assert.All(rows, row => Assert.Equal((kind, arc, fillers), (row.Type, row.AngleArea, row.SupplyNum)));
        Assert.Equal((270 - reach, 270 + reach), (rows.Min(row => row.MidAngle), rows.Max(row => row.MidAngle)));
    }

    /// <summary>
    /// Four gaps of 300 join five rows, which become kind 2; three gaps of 200 join only four,
    /// which stay kind 1. The first case has a longer run, but it begins with the first row.
    /// </summary>
    [Theory]
    [InlineData(new int[0], "4")]
    [InlineData(new[] { 200, 200, 200, 200, 200, 400 }, "1111114")]
    [InlineData(new[] { 400, 200, 200, 200, 400, 200, 400 }, "11111114")]
    [InlineData(new[] { 400, 300, 300, 300, 300, 400, 200, 400 }, "122222114")]
    public void Five_close_rows_turn_unless_they_open_the_chart_and_the_last_row_is_a_spiral(int[] gaps, string kinds) =>
        Assert.Equal(kinds, string.Concat(Shaped(gaps, seed: 1).Select(row => row.Type)));

    [Fact]
    public void A_long_run_winds_to_and_fro_across_the_lower_half()
    {
        for (var seed = 0; seed < 20; seed++)
        {
            // Cuts off the opening row and the final spiral, leaving 40 rows of the run.
            var run = Shaped([600, .. Enumerable.Repeat(200, 40)], seed)[1..^1];

            var direction = run[0].MidAngle < 270 ? 1 : -1;
            Assert.Equal(15 * direction, run[1].MidAngle - run[0].MidAngle);
            Assert.All(run.Zip(run[1..]), pair => Assert.Equal(15, Math.Abs(pair.First.MidAngle - pair.Second.MidAngle)));
            Assert.All(run, row => Assert.Equal(-30 * direction, row.RotateSpeed));
            // The half circle takes 12 steps of 15 degrees, so 39 steps are enough to reach both
            // ends from any start. The rotation speed keeps its sign even when the winding turns
            // back.
            Assert.Equal((180, 360), (run.Min(row => row.MidAngle), run.Max(row => row.MidAngle)));
        }
    }
}
