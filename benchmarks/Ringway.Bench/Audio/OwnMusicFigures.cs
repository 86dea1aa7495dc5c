/*
 * Times two waits in a TestGame: from an MP3 on disk to its chart, and from opening the search
 * window to a list with entries. Measure chains the two lazily, so the first game is disposed
 * before the second is made. MakeChart steps the game itself while the chart is being written, and
 * leaves the time of each step in the list that its caller hands over.
 */
using System.Diagnostics;

namespace Ringway.Bench;

/// <summary>How long the player waits for the chart of a track, and for the list of a large library.</summary>
public sealed class OwnMusicFigures : IFigures
{
    const int LibraryFiles = 10_000;

    public IEnumerable<Figure> Measure() => MeasureChart().Concat(MeasureScan());

    static IEnumerable<Figure> MeasureChart()
    {
        using var game = TestGame.AtHome();
        var piece = new TestMusic(Ensemble.Band, seconds: 15).Samples;
        // Sixteen pieces of 15 s make the 240 s of a 4-minute song.
        var song = Enumerable.Repeat(piece, 16).SelectMany(part => part).ToArray();
        var path = TestSounds.Encode(song, game.Folder["a.mp3"], "-b:a 192k");

        List<double> frames = [];
        var toChart = Sample.Milliseconds(() => MakeChart(game, path, frames));
        var decoding = Sample.Milliseconds(() => TestSounds.Decode(AudioClip.FromFile(path)!));

        yield return Figure.AtMost("a 4-minute MP3, from its file to the written chart", toChart, 2000, "ms");
        // The limit lets all other work add 30 % to the decoding: with 1000 ms of decoding, a
        // chart in 1300 ms still passes.
        yield return Figure.AtMost("the same against decoding it alone", toChart / decoding, 1.3, "times");
        yield return Figure.AtMost("the longest frame meanwhile", frames.Max(), 50, "ms");
    }

    static void MakeChart(TestGame game, string path, List<double> frames)
    {
        var generator = SceneObject.Create("basicControl").Add<BasicController>();
        generator.StartRoutine(Load());
        var frame = TimeSpan.FromSeconds(TestApp.FrameSeconds);
        // isWriting must be true already at the first test, or no step is timed and frames.Max()
        // throws on an empty list. The sleep after each step counts towards the time of the chart,
        // but not towards that of the frame.
        for (var waited = Stopwatch.StartNew(); DIYNotesWriter.isWriting; Thread.Sleep(frame))
        {
            frames.Add(Sample.Milliseconds(() => game.Step()));
            if (waited.Elapsed.TotalSeconds > 60)
                throw new TimeoutException("No chart was written.");
        }

        IEnumerable<Wait> Load()
        {
            var reading = AudioClip.FromFileAsync(path);
            yield return Wait.Until(() => reading.IsCompleted);
            generator.SetAudioClip(reading.Result!);
        }
    }

    static IEnumerable<Figure> MeasureScan()
    {
        using var game = TestGame.AtHome();
        var track = game.AddMusic("track.mp3", TestSounds.Tone(1.5, 440));
        // The track itself is the first file, so the copies run from 1 to 9,999. Dividing by 12
        // spreads them over folders: 1 to 11 go to album 0, 12 to 23 to album 1.
        for (var i = 1; i < LibraryFiles; i++)
            File.Copy(track, Directory.CreateDirectory($"{game.MusicFolder}/album {i / 12}").FullName + $"/{i}.mp3");

        // The library is listed off the game's thread, so the frames have to wait for it as a player does.
        game.RunsInRealTime = true;
        var opening = Sample.Milliseconds(() =>
        {
            GlobalFunc.GetPerMissionScanning();
            // Stops at the first entry, so the count below reaches 10,000 only if the rest is
            // listed by then.
            game.RunUntil(() => DIYSearchWnd.Exist && DIYSearchWnd.Instance.matchList.Count > 0);
        });
        yield return Figure.AtMost("opening the search window on a folder of 10,000 files", opening, 500, "ms");
        yield return Figure.AtLeast("the files that it lists", DIYSearchWnd.Instance.matchList.Count, LibraryFiles);
    }
}
