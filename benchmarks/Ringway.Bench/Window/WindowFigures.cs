/*
 * Sets the cost of a game frame against that of a fixed reference frame drawn in the same loop, so
 * that the limit is a ratio and depends less on the machine. The outer Measure picks the song and
 * the scenes and gives each scene its own run on a GL thread. The inner one has a bot play to 70%
 * of the last note's time, then warms up and samples.
 */
using Ringway.Desktop;

namespace Ringway.Bench;

/// <summary>What a frame of the hardest song, late in it, costs in a real 540 x 960 window, in every play scene.</summary>
public sealed class WindowFigures : IFigures
{
    const int WarmUpFrames = 120, Frames = 600;

    public IEnumerable<Figure> Measure()
    {
        using var game = TestGame.AtHome();
        // Hard decides, and BPM only breaks ties.
        var song = SongDataManager.Instance.GetAllItem().MaxBy(song => (song.Hard, song.BPM))!.SongId;
        var scenes = SceneDataManager.Instance.GetAllItem();
        return [.. scenes.SelectMany(scene => GlThread.Run(window => Measure(window, song, scene.Id).ToList()))];
    }

    static IEnumerable<Figure> Measure(GameWindow window, int song, int scene)
    {
        using var game = TestGame.InRun(song, _ => DataManager.SelectedScene = scene);
        using var reference = new ReferenceFrame();
        var (bot, list) = (new Bot(game), new DrawList());
        bot.PlayTo(Gamer.Instance.LastNoteTime * 0.7f);
        List<(double Run, double Reference, int DrawCalls)> samples = [];
        // Frames -120 to -1 are played and timed but not kept, which leaves 600 samples.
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
            var plain = Sample.Milliseconds(reference.Show);
            if (frame >= 0) samples.Add((run, plain, list.Batches.Length));
        }
        // A run that ended early would have filled the samples with frames in which nothing is
        // played.
        if (!Gamer.Instance.isPlaying) throw new InvalidOperationException("The run stopped while it was being measured.");

        var name = Gamer.Instance.sceneName;
        // Medians keep a lone stall from deciding; 6 ms against 3 gives 2 and passes.
        var runTime = samples.Select(each => each.Run).Median();
        var referenceTime = samples.Select(each => each.Reference).Median();
        yield return Figure.AtMost($"{name}: most draw calls in a frame", samples.Max(each => each.DrawCalls), 40);
        var times = $"a frame ({runTime:0.0} ms) against the reference frame ({referenceTime:0.0} ms)";
        yield return Figure.AtMost($"{name}: {times}", runTime / referenceTime, 2.5, "times");
    }
}
