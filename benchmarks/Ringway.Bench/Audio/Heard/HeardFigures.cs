using System.Diagnostics;
using System.Globalization;

namespace Ringway.Bench;

/// <summary>
/// Plays a run through a real sound server and listens to the sink: each click that is heard is set against the song
/// clock of that moment. A negative error means that the sound trails the clock.
/// </summary>
static class HeardFigures
{
    const double SongSeconds = 14, StallSongSeconds = 12, StopAtSeconds = 6, StopSeconds = 0.5;

    // The first clicks of a run tell only how the clock settles.
    const double SettlingSeconds = 2;

    public static IEnumerable<Figure> Measure()
    {
        var linux = GameBuild.ThisOne;
        foreach (var (sink, pipeBytes) in ((string, int)[])[("null", 0), ("pipe", 8192), ("pipe", 32768)])
        {
            foreach (var figure in Errors(Play(linux, sink, pipeBytes, SongSeconds, stopAt: null)))
                yield return figure;
        }

        foreach (var figure in Stop(Play(linux, "null", 0, StallSongSeconds, StopAtSeconds)))
            yield return figure;

        // Wine's clock counts what it has handed to the server rather than what is heard, so its figures show Wine's
        // error as much as the game's, and have no target: they show that the Windows path plays, and how far off it is.
        if (GameBuild.UnderWine() is { } windows)
        {
            foreach (var (sink, pipeBytes) in ((string, int)[])[("null", 0), ("pipe", 32768)])
            {
                foreach (var figure in Errors(Play(windows, sink, pipeBytes, SongSeconds, stopAt: null)))
                    yield return Figure.Note(figure.Name, figure.Value, figure.Unit);
            }
        }
    }

    // Across the stop the music should stand still: what it moves on by between two clicks is what was heard between them.
    static IEnumerable<Figure> Stop((string Name, List<Click> Heard) run)
    {
        var (name, heard) = run;
        var after = heard.Where(click => click.Heard > click.StopEnd).ToList();
        var moves = heard.Zip(heard.Skip(1)).Select(pair =>
            (pair.Second.Position - pair.First.Position) - (pair.Second.Heard - pair.First.Heard)).ToList();
        var (first, last) = (heard.Min(click => click.Position), heard.Max(click => click.Position));
        var clicks = ClickSong.ClicksBefore(last + 0.01) - ClickSong.ClicksBefore(first);
        var stop = $"{StopSeconds * 1000:0} ms stop";
        var unheard = clicks - heard.DistinctBy(click => click.Position).Count();
        yield return Figure.AtMost($"{stop} of the game: clicks never heard, {name}", unheard, 0);
        yield return Figure.AtMost($"{stop}: music skipped, {name}", 1000 * Math.Max(moves.Max(), 0), 10, "ms");
        yield return Figure.Note($"{stop}: music held, {name}", -1000 * Math.Min(moves.Min(), 0), "ms");
        var worstAfter = after.Max(click => Math.Abs(click.Error));
        yield return Figure.AtMost($"{stop}: heard minus song clock after it, worst, {name}", 1000 * worstAfter, 10, "ms");
    }

    static IEnumerable<Figure> Errors((string Name, List<Click> Heard) run)
    {
        var errors = run.Heard.Where(click => click.Position >= SettlingSeconds).Select(click => click.Error).ToList();
        var median = errors.Order().ElementAt(errors.Count / 2);
        var absolute = errors.Select(Math.Abs).Order().ToList();
        string Named(string what) => $"heard minus song clock, {what}, {run.Name}";
        yield return new Figure(Named("median"), 1000 * median, "ms", "within ±5 ms", Math.Abs(median) <= 0.005);
        yield return Figure.AtMost(Named("p95"), 1000 * absolute[(int)(0.95 * (absolute.Count - 1))], 10, "ms");
        yield return Figure.Note(Named("worst"), 1000 * absolute[^1], "ms");
    }

    /// <summary>
    /// Runs the game in a process of its own, which plays into the sink, and sets each click heard against its clock.
    /// </summary>
    static (string Name, List<Click> Heard) Play(GameBuild build, string sink, int pipeBytes, double seconds, double? stopAt)
    {
        using var folder = new TempFolder();
        var fifo = folder["sink.pipe"];
        SinkListener? pipe = pipeBytes > 0 ? new PipeListener(Libc.OpenFifo(fifo, pipeBytes)) : null;
        using var server = pipe is null ? PulseServer.WithNullSink() : PulseServer.WithPipeSink(fifo);
        using var listener = pipe ?? new MonitorListener(server);
        var name = $"{server.Name}, {sink} sink{(pipeBytes > 0 ? $" of {pipeBytes / 1024} KB" : "")}{build.Name}";

        listener.Begin();
        var log = folder["clock.txt"];
        var start = build.Start(["heard", $"{seconds}", build.PathOf(log)]);
        (start.Environment["PULSE_SERVER"], start.Environment["PULSE_SINK"]) = (server.Address, server.Sink);
        using var game = Process.Start(start)!;
        var errors = game.StandardError.ReadToEndAsync();
        var stopEnd = double.PositiveInfinity;
        if (stopAt is { } stopMoment)
        {
            while (!game.HasExited && !ReadClock(log).Any(frame => frame.Clock >= stopMoment))
                Thread.Sleep(5);
            Libc.Signal(game.Id, Libc.Stop);
            Thread.Sleep(TimeSpan.FromSeconds(StopSeconds));
            Libc.Signal(game.Id, Libc.Continue);
            stopEnd = SinkListener.Now;
        }
        var said = game.StandardOutput.ReadToEnd();
        game.WaitForExit();
        if (game.ExitCode != 0)
            throw new InvalidOperationException($"The game failed on the {sink} sink: {said}{errors.Result}");
        if (!said.Contains($"through {build.Output}."))
            throw new InvalidOperationException($"The game did not play through {build.Output}: {said}");

        var (samples, heardStart) = listener.End();
        var frames = ReadClock(log);
        List<Click> heard = [];
        foreach (var onset in ClickSong.Onsets(samples))
        {
            var moment = heardStart + (double)onset / AudioClip.SampleRate;
            if (ClockAt(frames, moment) is not { } clock || clock < 0.5)
                continue;
            var position = ClickSong.NearestClick(clock);
            heard.Add(new Click(position, moment, position - clock, stopEnd));
        }
        return (name, heard);
    }

    /// <summary>The song clock of each frame, and when the frame began.</summary>
    static List<(double Seconds, double Clock)> ReadClock(string path)
    {
        if (!File.Exists(path))
            return [];
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        List<(double, double)> frames = [];
        while (reader.ReadLine() is { } line)
        {
            // The last line may be still being written.
            if (line.Split(' ') is [var seconds, var clock]
                && double.TryParse(clock, CultureInfo.InvariantCulture, out var reading))
                frames.Add((double.Parse(seconds, CultureInfo.InvariantCulture), reading));
        }
        return frames;
    }

    // Between two frames the clock is taken to run evenly.
    static double? ClockAt(List<(double Seconds, double Clock)> frames, double moment)
    {
        var after = frames.FindIndex(frame => frame.Seconds > moment);
        if (after < 1)
            return null;
        var (before, next) = (frames[after - 1], frames[after]);
        return before.Clock + (next.Clock - before.Clock) * (moment - before.Seconds) / (next.Seconds - before.Seconds);
    }

    record Click(double Position, double Heard, double Error, double StopEnd);
}
