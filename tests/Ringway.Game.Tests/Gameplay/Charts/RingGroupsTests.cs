/*
 * Checks how chart rows become groups of rings, one group per note, with times, distances, colours
 * and fillers worked out by RingGroups.Build. Action tokens are followed on to the parts they hang
 * on rings and the tunnels and switches that ActionTokens.Dressing reads from the finished groups.
 * Most tests go through the Build helper at the end, which fixes the mode, the speed and the
 * starting colour.
 */
namespace Ringway.Game.Tests;

public sealed class RingGroupsTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// Times come in milliseconds and leave in seconds. Rows without a time that have no note
    /// before them form a group of their own with index 0, while the first timed note has index 1.
    /// </summary>
    [Theory]
    [InlineData(new float[] { 1000, 2000 }, "1@1 | 2@2")]
    [InlineData(new float[] { 1000, 0, 0, 2500 }, "1@1 1@1 1@1 | 2@2.5")]
    [InlineData(new float[] { 0, 0, 1000 }, "0@0 0@0 | 1@1")]
    public void Rows_without_a_time_join_the_note_before_and_take_its_time(float[] times, string expected)
    {
        var groups = Build([.. times.Select(time => new RingData { Time = time })]);

        var notes = groups.Select(group => string.Join(' ', group.Select(row => $"{row.Index}@{row.Time}")));
        Assert.Equal(expected, string.Join(" | ", notes));
        // In mode 0, distance is time multiplied by the speed of 6.
        Assert.All(groups.SelectMany(group => group), row => Assert.Equal(row.Time * 6, row.PositionZ));
    }

    /// <summary>
    /// An arc of 60 leaves 300 degrees. Two fillers need three gaps of 45, so each gets (300 - 135)
    /// / 2 = 82.5, and the first is centred at 30 + 45 + 41.25 = 116.25. A count of 2.5 enters the
    /// formula unrounded, (300 - 3.5 * 45) / 2.5 = 57, but three fillers are placed. Seven would
    /// need 360 degrees of gaps, so there are none.
    /// </summary>
    [Theory]
    [InlineData(2, 82.5, new[] { 116.25f, 243.75f })]
    [InlineData(2.5, 57, new[] { 103.5f, 205.5f, 307.5f })]
    [InlineData(7, 0, new float[] { })]
    public void Fillers_close_the_circle(float count, float width, float[] middles)
    {
        var fillers = Build(new RingData { Type = 1, Time = 1, AngleArea = 60, SupplyNum = count, SupplySpace = 45 })[0].Skip(1);

        Assert.Equal(middles.Select(middle => (middle, width)), fillers.Select(filler => (filler.MidAngle, filler.AngleArea)));
    }

    /// <summary>
    /// The first colour is the arc's own, equal to the runner's. The fillers differ from it and
    /// from each other.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { 3, 0, 1 })]
    [InlineData(2, new[] { 2, 1, 0 })]
    [InlineData(0, new[] { 0, 2, 1 })]
    [InlineData(3, new[] { 3, 0, 2, 1 })]
    public void Fillers_take_the_other_colours(int runnerColor, int[] colors)
    {
        var group = RingGroups.Build([new RingData { Type = 1, Time = 1, SupplyNum = colors.Length - 1 }], 0, 6, runnerColor)[0];

        Assert.Equal(colors, group.Select(row => row.Color));
    }

    /// <summary>
    /// A null kind means that the group has no second row. The token s would hang a star on the
    /// arc, but the filler must not inherit it.
    /// </summary>
    [Theory]
    [InlineData(RingKind.Turning, RingKind.Turning)]
    [InlineData(RingKind.Flexing, RingKind.Still)]
    [InlineData(RingKind.Empty, null)]
    [InlineData(RingKind.Spiral, null)]
    [InlineData(RingKind.ColorGate, null)]
    public void Only_arcs_have_fillers_and_they_carry_no_parts(int kind, int? fillerKind)
    {
        var filler = Build(new RingData { Type = kind, Time = 1, SupplyNum = 1, Action = "s" })[0].ElementAtOrDefault(1);

        Assert.Equal(fillerKind, filler?.Type);
        Assert.Empty(filler?.partObjNames ?? []);
    }

    [Fact]
    public void Every_gate_changes_the_colour_and_the_notes_after_it_keep_it()
    {
        var rows = Enumerable.Range(1, 200)
            .Select(i => new RingData { Type = i % 2 == 1 ? RingKind.ColorGate : RingKind.Still, Time = i });
        // The starting colour is put in front so that colors[i] belongs to the row with Time i.
        // Odd rows are gates and must differ from the entry before; even rows must equal it.
        var colors = Build([.. rows]).Select(group => group[0].Color).Prepend(0).ToList();

        Assert.All(Enumerable.Range(1, 200), i => Assert.Equal(i % 2 == 0, colors[i] == colors[i - 1]));
        Assert.Equal([0, 1, 2, 3], colors.Distinct().Order());
    }

    [Fact]
    public void The_tutorial_marks_fifteen_rows_whatever_their_notes()
    {
        // Odd rows have no time and join the row before, which makes ten notes of two rows. The
        // fifteenth row is the first half of the eighth note, so the marking stops inside a note.
        var rows = Enumerable.Range(0, 20).Select(i => new RingData { Time = i % 2 == 0 ? i + 1 : 0 }).ToList();

        RingGroups.Build(rows, 0, 6, 0, withTutorial: true);

        Assert.Equal(rows[..15], rows.Where(row => row.partObjNames.Contains("TutorialArrow")));
    }

    [Fact]
    public void Tokens_name_parts_on_any_row_and_dress_the_track_on_first_rows()
    {
        var groups = Build(
            new RingData { Time = 10000, Action = "s|s_ChestKey|t_2|switch_0" },
            new RingData { Action = "t_9|s" },
            new RingData { Time = 20000, Action = "gc_4|switch_1|uvMover_2.5" });

        var (tunnels, switches) = ActionTokens.Dressing(groups);

        Assert.Equal([["RingStar", "ChestKey"], ["RingStar"]], groups[0].Select(row => row.partObjNames));
        // Positions are 10 and 20 seconds at speed 6. t_2 sets the length rate, gc_4 the size, and
        // t_9 is ignored because it stands on the second row of its note.
        Assert.Equal([(60f, 2f, 0f), (120, 1, 4)], tunnels.Select(tunnel => (tunnel.pos, tunnel.objLenthRate, tunnel.psSize)));
        // switch_0 and switch_1 become type 0, closed and open; uvMover_2.5 becomes type 1 with
        // 2.5 as its duration.
        Assert.Equal(
            [(10f, 0, false, 0f), (20, 0, true, 0), (20, 1, true, 2.5f)],
            switches.Select(action => (action.time, action.switchType, action.isOpen, action.duration)));
    }

    [Fact]
    public void An_exported_chart_reads_back()
    {
        var groups = Build(
            new RingData { Type = 3, Time = 1250, MidAngle = -12.5f, AngleArea = 80, FlexSpeed = 40, SupplyNum = 2 });

        // The group has two fillers, so comparing whole groups also catches fillers lost or added
        // a second time on the way through export and Build.
        var again = Build(TableParser.ParseValue<RingData>(NoteFile.Export(groups))!);

        Assert.Equal(groups[0].Select(row => row.ToDataString()), again[0].Select(row => row.ToDataString()));
    }

    static List<List<RingData>> Build(params RingData[] rows) =>
        RingGroups.Build(rows, gameMode: 0, speedOrDistance: 6, color: 0);
}
