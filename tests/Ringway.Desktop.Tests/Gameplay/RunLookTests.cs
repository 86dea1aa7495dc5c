/*
 * Renders runs and judges them by their pixels. Most tests build a chart, bring the game to a
 * chosen song time, take a picture and ask IsLit whether a ring's band is bright at given angles;
 * the drag test steers with the mouse and finds the runner by its bright pixels. IsLit goes
 * through the shared main camera, so it has to be asked while the game still stands at the frame
 * of the picture.
 */
using static Ringway.Testing.TestChart;

namespace Ringway.Desktop.Tests;

/// <summary>Checks that a run can be read from its pixels, and leaves the pictures in artifacts/screens.</summary>
public class RunLookTests
{
    /// <summary>
    /// The skin test stops at 1.65 s, after the first ring and before the second, and looks for the
    /// second at 295 degrees through points[1]. Changes to these two rings must be carried over
    /// there.
    /// </summary>
    static readonly string Phrase = Of(
        Ring(1.5f, 280), Ring(2, 295, width: 56), Ring(2.6f, 270, width: 76, fillers: 2, action: "s"), Ring(3.1f, 305),
        Ring(3.6f, 240), Ring(4.1f, 215, action: "s_ChestKey"), Ring(4.6f, 200), Ring(9));

    [Theory]
    [InlineData("still", RingKind.Still, 70, "s_TutorialArrow")]
    [InlineData("turning", RingKind.Turning, 70, "s")]
    [InlineData("flexing", RingKind.Flexing, 110, "s_ChestKey")]
    [InlineData("swinging", RingKind.Swinging, 70, "uvMover_1.5")]
    [InlineData("spiral", RingKind.Spiral, 1080, "")]
    [InlineData("gate", RingKind.ColorGate, 360, "")]
    [InlineData("empty_with_tunnel", RingKind.Empty, 0, "t_1")]
    public void Every_kind_of_ring_can_be_seen_coming(string name, int kind, float width, string action)
    {
        var fillers = RingKind.IsArc(kind) ? 2 : 0;
        var note = Ring(2, kind: kind, width: width, fillers: fillers, action: action);
        using var game = TestGame.InRun(Of(note, Ring(4, 300), Ring(9)));
        game.RunToSongTime(1.75f);

        var picture = Screenshots.Save(game.Application, $"ring_{name}");

        var ring = Gamer.Instance.points[0].CorrectRing;
        // Counts the degrees of the circle at which something bright shows. The threshold of 20
        // leaves room for stray bright pixels, and an Empty ring must not exceed it.
        var seen = Enumerable.Range(0, 360).Count(angle => IsLit(picture, angle, ring.Transform.Position.Z));
        Assert.Equal(kind != RingKind.Empty, seen > 20);
    }

    [Theory]
    [InlineData(RingKind.Still, 170, 40)]
    [InlineData(RingKind.Still, 20, 200)]
    [InlineData(RingKind.Turning, 60, 62)]
    [InlineData(RingKind.Flexing, 0, 120)]
    [InlineData(RingKind.Swinging, 130, 50)]
    public void An_arc_is_seen_at_the_angles_at_which_it_is_judged(int kind, float angle, float width)
    {
        using var game = TestGame.InRun(Of(Ring(2, angle, kind, width), Ring(9)));
        game.RunToSongTime(1.9f);
        // Where several lines of the scenery cross, a few pixels are as bright as a ring.
        foreach (var scenery in new[] { "LightObjs", "Pulses", "Shapes", "ModifyUVColor", "JudgingCircle" })
            Scenes.Find(scenery)!.SetActive(false);

        var picture = Screenshots.Take(game.Application);

        var ring = Gamer.Instance.points[0].CorrectRing;
        // Asks the game's own judging code, so the picture is compared with the rule that decides
        // a hit and not with the row's figures.
        bool IsJudgedInside(float degrees) => ring.IsInArea(Utils.GetUsefulAngle(degrees), ring.allAngle);
        // From -45 to 224 degrees leaves out the quarter around 270, where the runner stands until
        // it is moved. Degrees whose two neighbours are judged differently are dropped, because at
        // an arc's edge a pixel may fall to either side.
        var clearOfEdgesAndRunner = Enumerable.Range(-45, 270)
            .Where(degrees => IsJudgedInside(degrees - 1) == IsJudgedInside(degrees + 1));
        // Works both ways: the band must be lit inside the arc and dark outside it.
        Assert.All(clearOfEdgesAndRunner, degrees =>
            Assert.Equal(IsJudgedInside(degrees), IsLit(picture, degrees, ring.Transform.Position.Z)));
    }

    [Theory]
    [InlineData(2005, 3001, 4001)]
    [InlineData(2006, 3002, 4002)]
    [InlineData(2007, 3003, 4003)]
    [InlineData(2008, 3004, 4004)]
    [InlineData(2005, 3005, 4005)]
    [InlineData(2006, 3006, 4006)]
    public void Every_scene_runner_and_ring_skin_shows_the_runner_and_the_next_arc(int scene, int runner, int skin)
    {
        using var game = TestGame.InRun(Phrase, _ =>
            (DataManager.SelectedScene, DataManager.SelectedPlayerId, DataManager.SelectedCircleSkinId) = (scene, runner, skin));
        new Bot(game) { MaxDegreesPerSecond = 60 }.PlayTo(1.65f);

        var gamer = Gamer.Instance;
        var name = $"scene_{gamer.sceneName}_{DataManager.SelectActorData.Model}".ToLowerInvariant();
        var picture = Screenshots.Save(game.Application, name);

        Assert.True(IsLit(picture, gamer.playerRotater.Angle + 3.5f, gamer.player.Transform.Position.Z));
        Assert.True(IsLit(picture, 295, gamer.points[1].CorrectRing.Transform.Position.Z));
        // A picture that is bright all over would pass both checks above; the upper bound rules
        // that out.
        Assert.InRange(picture.Where(IsBright).Count(), 2000, 25_000);
    }

    [Fact]
    public void A_mouse_drag_to_the_right_moves_the_runner_to_the_right() => GlThread.Run(window =>
    {
        // The one ring is 30 seconds off, so that none comes near while the runner is measured.
        using var game = TestGame.InRun(Of(Ring(30)));
        var hand = new Hand(window);
        float RunnerXAfter(string action)
        {
            hand.Do(action);
            game.RunFrames(40);
            // Bright pixels in this strip of rows stand for the runner, and their mean X is its
            // place. Average throws if there are none.
            var besideTheCircle = Screenshots.Take(game.Application).Where(IsBright).Where(pixel => pixel.Y is > 600 and < 760);
            return besideTheCircle.Average(pixel => pixel.X);
        }

        var before = RunnerXAfter("mousemove -w %1 250 700 mousedown 1");
        // The button is still down from the call before, which makes this move a drag; the call
        // after it lets go. The three must stay in this order.
        var after = RunnerXAfter("mousemove -w %1 280 700");
        RunnerXAfter("mouseup 1");

        // 30 of 540 pixels are 30 degrees, which take the runner half the circle's radius to the right.
        Assert.Equal(300, Gamer.Instance.playerRotater.Angle, tolerance: 0.1);
        Assert.Equal(270, before, tolerance: 8);
        // The runner goes from 270 degrees, where the cosine is 0, to 300, where it is 0.5, so 107
        // pixels answer to a radius of about 214.
        Assert.Equal(270 + 107, after, tolerance: 8);
    });

    /// <summary>
    /// Blue is left out, so a pure blue is not bright however strong it is.
    /// </summary>
    static bool IsBright(Color color) => MathF.Max(color.R, color.G) > 0.8f;

    /// <summary>Whether something as bright as a ring shows on the ring's band, beside the marks along its middle.</summary>
    static bool IsLit(Picture picture, float degrees, float z) => new[] { 0.88f, TrackArt.RidingRadius, 0.97f }.Any(radius =>
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        var pixel = Camera.Main!.WorldToScreen(new(radius * cos, radius * sin, z));
        // Screen Y counts up from the bottom and picture rows count down from the top, so 0
        // becomes row Height - 1.
        return IsBright(picture[(int)pixel.X, picture.Height - 1 - (int)pixel.Y]);
    });
}
