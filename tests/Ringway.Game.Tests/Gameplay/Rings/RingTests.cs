/*
 * Checks the rings themselves: which angles an arc covers, how its motion and mesh agree with the
 * judgement, and how spirals, gates and chest keys act on the runner. Most tests build a small
 * chart, start a run on it and let a Bot or the clock carry the runner over the notes. The results
 * are then read from the judgements, the mesh or the Gamer instance. Angles are in degrees, and
 * the runner starts at 270.
 */
using static Ringway.Game.CollisionResult;
using static Ringway.Testing.TestChart;

namespace Ringway.Game.Tests;

public sealed class RingTests
{
    static Ring3DMeshCreator FirstRing => Gamer.Instance.points[0].CorrectRing;

    /// <summary>
    /// 170 ± 20 runs from 150 across the seam to -170, edges included. 730 is two turns and 10, so
    /// it covers 0 to 20. A width of 0 is held to cover both its middle and the opposite angle.
    /// </summary>
    [Theory]
    [InlineData(170, 40, new float[] { 175, -175, 150, -170 }, new float[] { 145, -165 })]
    [InlineData(730, 20, new float[] { 0, 20 }, new float[] { -1, 21 })]
    [InlineData(33.3, 360, new float[] { -180, -146.7f, 0, 179 }, new float[0])]
    [InlineData(90, 0, new float[] { -90, 90 }, new float[0])]
    public void An_arc_holds_its_edges_and_may_cross_the_seam(float middle, float width, float[] inside, float[] outside)
    {
        Assert.All(inside, angle => Assert.True(Judgement.IsInArc(angle, middle, width)));
        Assert.All(outside, angle => Assert.False(Judgement.IsInArc(angle, middle, width)));
    }

    [Fact]
    public void The_runners_width_forgives_at_the_correct_arc_and_never_counts_against_it()
    {
        // The arc reaches 30 degrees to each side, its Perfect zone 10, the runner 8. The filler begins at 60.
        (float Offset, CollisionResult Result)[] cases =
            [(0, Perfect), (-9, Perfect), (11, Normal), (37, Normal), (-37, Normal), (39, Miss), (59, Miss), (61, WrongColor)];
        // Each case gets its own ring, one second apart. Ring indices start at 1, hence the Index
        // - 1 when the bot looks up its offset.
        using var game = TestGame.InRun(Of(cases.Select((_, i) => Ring(1 + i, angle: 170, fillers: 1))));
        // Without this, the wrong colour or the misses could end the run before the later rings
        // are judged.
        ScoreManager.Instance.isNoDamage = true;

        var bot = new Bot(game) { Aim = ring => ring.MidAngle + cases[ring.Index - 1].Offset }.PlayToEnd();

        Assert.Equal(cases.Select(entry => entry.Result), bot.Judgements);
    }

    [Theory]
    [InlineData(266, Miss)]
    [InlineData(264, WrongColor)]
    public void A_filler_too_thin_to_be_drawn_is_not_judged_either(float width, CollisionResult crossing)
    {
        // Two fillers 30 degrees apart take what the arc leaves: 2 degrees each beside 266, 3 beside 264.
        using var game = TestGame.InRun(Of(Ring(1, angle: 100, width: width, fillers: 2), Ring(3)));
        ScoreManager.Instance.isNoDamage = true;
        // The first filler lies behind the correct arc in Rings. Its granularity is its number of
        // segments, so 0 means that nothing is drawn.
        var filler = Gamer.Instance.points[0].Rings[1];
        Assert.Equal(width < 265, filler.granularity > 0);

        // The bot steers into the middle of the thin filler on the first note. That is beyond the
        // 30 degree gap, so the arc's forgiveness cannot reach it and the result depends on the
        // filler alone.
        var bot = new Bot(game) { Aim = ring => ring.Index == 1 ? filler.midAngle : ring.MidAngle }.PlayToEnd();

        Assert.Equal([crossing, Perfect], bot.Judgements);
    }

    /// <summary>
    /// The rows show the speeds: a turning arc is 90 degrees short of its angle one second early,
    /// and a flexing one is 30 wide on its note and 10 wider an eighth of a second later, or 80
    /// degrees a second, up to its full 60.
    /// </summary>
    [Theory]
    [InlineData(RingKind.Still, 0.5, 100, 60)]
    [InlineData(RingKind.Turning, 0, 100, 60)]
    [InlineData(RingKind.Turning, -1, 10, 60)]
    [InlineData(RingKind.Swinging, 0, 100, 60)]
    [InlineData(RingKind.Swinging, -0.5, 145, 60)]
    [InlineData(RingKind.Swinging, 1, 130, 60)]
    [InlineData(RingKind.Flexing, 0, 100, 30)]
    [InlineData(RingKind.Flexing, -0.375, 100, 60)]
    [InlineData(RingKind.Flexing, 0.125, 100, 40)]
    public void An_arc_is_drawn_and_judged_where_its_motion_has_it(int kind, float sinceNote, float middle, float width)
    {
        // The music has to be long enough to hold a note at 203.3 seconds.
        using var game = TestGame.InRun(Of(Ring(203.3f, angle: 100, kind)), game => game.WithSilentMusic(210));
        var ring = FirstRing;

        ring.Pose(203.3f + sinceNote);

        // Angles are taken from the vertices in world space, so the ring's own rotation counts.
        // None of the rows lets an arc cross the seam, which would spoil the Min and Max below.
        var drawn = ring.meshFilter.Mesh!.Vertices.ToArray().Select(corner => AngleOf(ring.Transform.ToWorld(corner))).ToList();
        Assert.Equal(middle - width / 2, drawn.Min(), tolerance: 0.1);
        Assert.Equal(middle + width / 2, drawn.Max(), tolerance: 0.1);
        float[] aroundEdges = [drawn.Min() - 1, drawn.Min() + 1, drawn.Max() - 1, drawn.Max() + 1];
        // One degree outside either edge must fail and one degree inside must pass, so the judged
        // arc matches the drawn one.
        Assert.Equal([false, true, true, false], aroundEdges.Select(angle => ring.IsInArea(angle, ring.allAngle)));
    }

    /// <summary>
    /// The frame jumps from 0.85 to about 1.35. Judged at its end, the moving arcs would already
    /// have left the runner: at 140 a second, 0.35 seconds make 49 degrees. The flexing arc is 30
    /// wide on its note and reaches 15 + 8 = 23, so an offset of 28 misses, though at full width it
    /// would hit.
    /// </summary>
    [Theory]
    [InlineData(RingKind.Turning, 0, Perfect)]
    [InlineData(RingKind.Swinging, 0, Perfect)]
    [InlineData(RingKind.Flexing, 28, Miss)]
    public void A_long_frame_judges_the_arc_as_it_stood_on_its_note(int kind, float offset, CollisionResult expected)
    {
        using var game = TestGame.InRun(Of(Ring(1, 270 + offset, kind, turnSpeed: 140)));
        game.RunToSongTime(0.85f);

        game.Step(0.5);

        Assert.Equal(expected, Gamer.Instance.points[0].mCollisionResult);
    }

    [Fact]
    public void Arcs_that_cannot_move_stand_still_at_full_width()
    {
        using var game = TestGame.InRun(Of(
            Ring(1, 295, RingKind.Swinging, turnSpeed: 0), Ring(1.5f, 295, RingKind.Swinging, swing: 0),
            Ring(2, 295, RingKind.Flexing, flexSpeed: 0), Ring(2.5f, 295, RingKind.Flexing, narrowest: 60)));

        // The runner stays at 270, 25 degrees off the middle. That is Normal for an arc 60 wide,
        // but a flexing arc narrowed to 30 would miss.
        Assert.Equal([Normal, Normal, Normal, Normal], new Bot(game) { Aim = _ => 270 }.PlayToEnd().Judgements);
        // The two messages report a swing speed and a flex speed of 0.
        Assert.True(game.HasLogged("区间旋转速度等于0") && game.HasLogged("伸缩速度等于0"));
    }

    /// <summary>
    /// 62 degrees hold 20 whole segments of two triangles, and 2 degrees hold none. A spiral has
    /// four triangles to a segment: 1440 / 3 = 480.
    /// </summary>
    [Theory]
    [InlineData(RingKind.Still, 62, 20 * 2)]
    [InlineData(RingKind.Still, 2, 0)]
    [InlineData(RingKind.Spiral, 1440, 480 * 4)]
    [InlineData(RingKind.ColorGate, 60, 0)]
    [InlineData(RingKind.Empty, 60, 0)]
    public void A_mesh_has_a_segment_for_every_three_degrees_in_its_colours_band(int kind, float width, int triangles)
    {
        using var game = TestGame.InRun(Of(Ring(1, kind: kind, width: width)));
        var mesh = FirstRing.meshFilter.Mesh!;

        Assert.Equal(triangles * 3, mesh.Triangles.Length);
        // The texture has four colour bands along V, so the whole part of V * 4 is the colour
        // index.
        Assert.All(mesh.UVs.ToArray(), uv => Assert.Equal(FirstRing.colorIndex, (int)(uv.Y * 4)));
    }

    [Fact]
    public void The_solid_block_faces_outwards_and_can_be_traced()
    {
        using var game = TestGame.InRun(Of(Ring(1)));
        var block = SceneObject.Create("block").Add(new StandardRing { drawLine = true });

        block.SetRingData(new RingData { AngleArea = 180 });
        game.Step();

        // A strip has granularity + 1 cross-sections of two vertices each; with a granularity of
        // 60, that makes 122 normals before the next strip begins.
        var stripLength = 2 * block.granularity + 2;
        Assert.Equal(-block.normals[2].Z, block.normals[stripLength + 2].Z);
        // Neighbouring normals in the third strip point opposite ways, so its vertices belong in
        // turn to two opposite sides.
        Assert.Equal(-1, Vector3.Dot(block.normals[2 * stripLength + 2], block.normals[2 * stripLength + 3]), tolerance: 0.01);
        Assert.Equal(10, DebugLines.Count);
    }

    [Fact]
    public void A_spiral_takes_the_runner_where_they_meet_ignores_the_pointer_and_hands_it_back()
    {
        // The ribbon starts at 90 degrees, and so comes round to the runner half a turn, or 0.15 s, later.
        using var game = TestGame.InRun(Of(Ring(1, 90 + 720, RingKind.Spiral, width: 1440, action: "s_ChestKey"), Ring(5, 0)));
        var (gamer, spiral) = (Gamer.Instance, (ScrewRing)FirstRing);
        game.RunUntil(() => spiral.isCollide);
        var metAt = gamer.PassedTime;

        // The condition doubles as a check on each poll: until the performance is over, the
        // runner's angle follows the ribbon's start and the spiral keeps level with the runner.
        new Bot(game).PlayUntil(() =>
        {
            var offRibbon = Utils.GetUsefulAngle(spiral.startAngle - gamer.playerRotater.Angle);
            Assert.True(spiral.performanceOver || Math.Abs(offRibbon) < 0.01);
            Assert.Equal(gamer.player.Transform.Position.Z, spiral.Transform.Position.Z, tolerance: 0.001);
            return spiral.performanceOver;
        });

        Assert.InRange(metAt, 1.15f, 1.17f);
        // Half a turn in 0.15 seconds is 1200 degrees a second, so 1440 degrees take about 1.2
        // seconds.
        Assert.InRange(gamer.PassedTime - metAt, 1.1f, 1.25f);
        // 1440 degrees are four whole turns, which bring the runner back to the 270 where it was
        // taken.
        Assert.Equal(270, gamer.playerRotater.Angle, tolerance: 0.01);
        Assert.Equal((true, 1), (InputManager.Instance.isInputEnable, DataManager.mAccount.ChestKeyNum));
    }

    [Fact]
    public void A_gate_shows_its_colour_gives_it_to_the_runner_and_flies_off()
    {
        using var game = TestGame.InRun(Of(Ring(1, kind: RingKind.ColorGate), Ring(2, kind: RingKind.ColorGate)));
        var (gamer, gate) = (Gamer.Instance, FirstRing);
        // Object names join a note's index and a ring's place in it, so 2_0 is the second gate.
        var picture = Scenes.Find("2_0")!.GetInTree<ModifyColorrrrr>()!.notShareMaterials[0];
        // Read before the run, while both groups are at hand, for comparison with what the runner
        // wears after each gate.
        int[] colors = [.. gamer.ringDatas.Select(group => group[0].Color)];

        game.RunToSongTime(1.2f);
        Assert.Equal(colors[0], gamer.player.playerInfo.colorIndex);
        Assert.Equal(TrackArt.RingColors.Keys[colors[1]].Color, picture.Material!.Color);
        // 0.2 seconds after its note, the gate is still in use and more than 20 units ahead of the
        // runner; by the second gate it has been released.
        Assert.True(gate.IsRunning && gate.Transform.Position.Z > gamer.player.Transform.Position.Z + 20);

        game.RunToSongTime(2);
        Assert.Equal(colors[1], gamer.player.playerInfo.colorIndex);
        Assert.False(gate.IsRunning);
    }

    /// <summary>
    /// The token is given twice, but one key object hangs on the ring and one key is earned.
    /// </summary>
    [Theory]
    [InlineData("KS", 1)]
    [InlineData("NoKey", 0)]
    public void A_chest_key_is_there_once_unless_the_channel_has_none(string channel, int keys)
    {
        using var game = TestGame.InRun(Of(Ring(1, action: "s_ChestKey|s_ChestKey")), _ => DataManager.OtherChannel = channel);
        Assert.Equal(keys, FirstRing.Object.Children.Count);

        game.RunToSongTime(1);

        Assert.Equal(keys, DataManager.mAccount.ChestKeyNum);
    }

    /// <summary>
    /// The angle about the track's axis, in the half-open range of GetUsefulAngle, so that it
    /// compares directly with the arcs' angles.
    /// </summary>
    static float AngleOf(Vector3 point) => Utils.GetUsefulAngle(float.RadiansToDegrees(MathF.Atan2(point.Y, point.X)));
}
