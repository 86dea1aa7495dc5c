/*
 * Times game frames against a fixed picture sent through the same window, and limits the ratio of
 * the two. PlayScenes lists the scenes and closes its game first; each scene then gets a run on a
 * GL thread with its own game, bot and reference picture. Both sides go through window.Show, but
 * only the game's side also steps and refills its draw list.
 */
using Ringway.Desktop;

namespace Ringway.Bench;

/// <summary>What a frame of a dense chart costs in a real 540 x 960 window, in every play scene.</summary>
public sealed class WindowFigures : IFigures
{
    const int WarmUpFrames = 120, Frames = 600;

    public IEnumerable<Figure> Measure() => PlayScenes().SelectMany(scene => GlThread.Run(window => Measure(window, scene).ToList()));

    static List<int> PlayScenes()
    {
        using var game = TestGame.AtHome();
        // Copied into a list before the game is disposed.
        return [.. SceneDataManager.Instance.GetAllItem().Select(scene => scene.Id)];
    }

    static IEnumerable<Figure> Measure(GameWindow window, int scene)
    {
        using var game = TestGame.InRun(TestChart.Dense(200), _ => DataManager.SelectedScene = scene);
        var (bot, list, reference) = (new Bot(game), new DrawList(), ReferenceFrame());
        List<(double Run, double Reference, int DrawCalls)> samples = [];
        // The 120 frames below zero warm up and are not sampled.
        for (var frame = -WarmUpFrames; frame < Frames; frame++)
        {
            bot.Steer();
            var run = Sample.Milliseconds(() =>
            {
                game.Step();
                game.Application.Draw(list);
                window.Show(list);
            });
            // Frame and frame about, so that whatever else the machine is doing weighs on both alike.
            var plain = Sample.Milliseconds(() => window.Show(reference));
            if (frame >= 0) samples.Add((run, plain, list.Batches.Length));
        }
        if (!Gamer.Instance.isPlaying) throw new InvalidOperationException("The run stopped while it was being measured.");

        var name = Gamer.Instance.sceneName;
        var (runTime, referenceTime) = (samples.Select(each => each.Run).Median(), samples.Select(each => each.Reference).Median());
        yield return Figure.AtMost($"{name}: most draw calls in a frame", samples.Max(each => each.DrawCalls), 40);
        yield return Figure.AtMost($"{name}: a frame ({runTime:0.0} ms) against the reference ({referenceTime:0.0} ms)", runTime / referenceTime, 2.5, "times");
    }

    /// <summary>One gradient over the whole screen and thirty flat arcs.</summary>
    static DrawList ReferenceFrame()
    {
        var list = new DrawList();
        // Centred on the origin, so the arcs need no offset.
        var screen = new Rect(-270, -480, 540, 960);
        list.BeginCanvas(screen);
        // The corners go round the edge, two with the lowest y in one colour and two with the
        // highest in the other, so the shade changes along y only.
        var sky = list.AddQuads(null, null, 1);
        (sky[0], sky[1]) = (new(screen.Min, default, Color.Hex(0x0B0522)), new(screen.Min with { X = screen.Max.X }, default, Color.Hex(0x0B0522)));
        (sky[2], sky[3]) = (new(screen.Max, default, Color.Hex(0x32127A)), new(screen.Max with { X = screen.X }, default, Color.Hex(0x32127A)));

        for (var arc = 0; arc < 30; arc++)
        {
            var corners = list.AddGrid(null, null, 21, 2);
            for (var i = 0; i < corners.Length; i++)
            {
                // Corners come in pairs: i / 2 runs from 0 to 20 in steps of three degrees, so an
                // arc spans 60 degrees, and arc 1 starts at 47.
                var (sin, cos) = MathF.SinCos(float.DegreesToRadians(arc * 47 + i / 2 * 3));
                // Even corners lie on the inner edge and odd ones on the outer: arc 0 reaches from
                // about 200 to 230, arc 29 from about 43 to 50.
                var radius = (i % 2 == 0 ? 0.86f : 0.99f) * 1860 / (8 + arc);
                corners[i] = new(new Vector2(cos, sin) * radius, default, TrackArt.RingColors.Keys[arc % 4].Color);
            }
        }
        return list;
    }
}
