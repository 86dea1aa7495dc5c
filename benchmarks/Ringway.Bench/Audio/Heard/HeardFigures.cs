using System.Diagnostics;
using System.Globalization;

namespace Ringway.Bench;

/// <summary>
/// Plays a run through a real sound server and listens to the sink: each click that is heard is set against the song
/// clock of that moment. A negative error means that the sound trails the clock.
/// </summary>
static class HeardFigures
{
    const double SongSeconds = 14, MishapSongSeconds = 12, StopAtSeconds = 6, StopSeconds = 0.5;

    // The first clicks of a run tell only how the clock settles, and the last are heard as the run ends and its frames stop.
    const double SettlingSeconds = 2, EndingSeconds = 0.25;

    // How soon after a stall the clock is to be back on the music, and how close; the sound server's own stalls leave
    // its readings unsettled for longer than the game's do.
    const double AfterStopSeconds = 0.2, AfterStopError = 0.005, AfterServerStallSeconds = 0.5, AfterServerStallError = 0.01;

    static readonly (double At, double Seconds)[] ServerStalls = [(4, 0.1), (8, 0.3)];

    // The same stretch heard again only after this long was heard twice, not merely held.
    const double HeardAgainAfterSeconds = 0.02;

    static readonly (string Sink, int PipeBytes)[] Sinks = [("null", 0), ("pipe", 8192), ("pipe", 32768)];

    public static IEnumerable<Figure> Measure()
    {
        var linux = GameBuild.ThisOne;
        Mishap none = new([], (_, _, _) => []);
        foreach (var sink in Sinks)
        {
            foreach (var figure in Errors(Play(linux, sink, SongSeconds, none)))
                yield return figure;
        }

        foreach (var sink in Sinks)
        {
            var stop = new Mishap([], (game, _, hasReached) => [Stall(game.Id, StopAtSeconds, StopSeconds, hasReached)]);
            foreach (var figure in StopFigures(Play(linux, sink, MishapSongSeconds, stop)))
                yield return figure;
        }

        // The null sink makes up for a stall of its server at once, as no device would, so only the pipes, read on at their
        // own pace as a card's buffer is, are heard through one.
        foreach (var sink in Sinks.Where(sink => sink.PipeBytes > 0))
        {
            var stall = new Mishap([], (_, server, hasReached) =>
                [.. ServerStalls.Select(each => Stall(server.ProcessId, each.At, each.Seconds, hasReached))]);
            var run = Play(linux, sink, MishapSongSeconds, stall);
            var lengths = string.Join(" and ", ServerStalls.Select(each => $"{each.Seconds * 1000:0}"));
            var name = $"{lengths} ms stops of the sound server: heard minus song clock "
                + $"from {AfterServerStallSeconds:0.#} s after each, worst, {run.Name}";
            yield return Figure.AtMost(name, 1000 * WorstAfter(run, AfterServerStallSeconds), 1000 * AfterServerStallError, "ms");
        }

        foreach (var sink in Sinks)
        {
            var pause = new Mishap([$"{StopAtSeconds}"], (_, _, _) => []);
            var run = Play(linux, sink, MishapSongSeconds, pause);
            yield return Figure.AtMost($"a pause: music heard twice, {run.Name}", 1000 * HeardTwice(run.Places), 0, "ms");
            yield return Figure.AtMost($"a pause: music skipped, {run.Name}", 1000 * SkippedAcrossPause(run.Places), 10, "ms");
        }

        // Wine's clock counts what it has handed to the server rather than what is heard, so its figures show Wine's
        // error as much as the game's, and have no target: they show that the Windows path plays, and how far off it is.
        if (GameBuild.UnderWine() is { } windows)
        {
            foreach (var sink in Sinks.Where(sink => sink.PipeBytes is 0 or 32768))
            {
                foreach (var figure in Errors(Play(windows, sink, SongSeconds, none)))
                    yield return Figure.Note(figure.Name, figure.Value, figure.Unit);
            }
        }
    }

    // Across the stop the music should stand still: what it moves on by between two clicks is what was heard between them.
    static IEnumerable<Figure> StopFigures(Run run)
    {
        var heard = run.Heard;
        var moves = heard.Zip(heard.Skip(1)).Select(pair =>
            (pair.Second.Position - pair.First.Position) - (pair.Second.Heard - pair.First.Heard)).ToList();
        var (first, last) = (heard.Min(click => click.Position), heard.Max(click => click.Position));
        var clicks = ClickSong.ClicksBefore(last + 0.01) - ClickSong.ClicksBefore(first);
        var stop = $"{StopSeconds * 1000:0} ms stop";
        var unheard = clicks - heard.DistinctBy(click => click.Position).Count();
        yield return Figure.AtMost($"{stop} of the game: clicks never heard, {run.Name}", unheard, 0);
        yield return Figure.AtMost($"{stop}: music skipped, {run.Name}", 1000 * Math.Max(moves.Max(), 0), 10, "ms");
        yield return Figure.Note($"{stop}: music held, {run.Name}", -1000 * Math.Min(moves.Min(), 0), "ms");
        var name = $"{stop}: heard minus song clock from {AfterStopSeconds:0.#} s after it, worst, {run.Name}";
        yield return Figure.AtMost(name, 1000 * WorstAfter(run, AfterStopSeconds), 1000 * AfterStopError, "ms");
    }

    static IEnumerable<Figure> Errors(Run run)
    {
        var errors = run.Heard.Where(click => click.Position >= SettlingSeconds).Select(click => click.Error).ToList();
        var median = errors.Order().ElementAt(errors.Count / 2);
        var absolute = errors.Select(Math.Abs).Order().ToList();
        string Named(string what) => $"heard minus song clock, {what}, {run.Name}";
        yield return new Figure(Named("median"), 1000 * median, "ms", "within ±5 ms", Math.Abs(median) <= 0.005);
        yield return Figure.AtMost(Named("p95"), 1000 * absolute[(int)(0.95 * (absolute.Count - 1))], 10, "ms");
        yield return Figure.Note(Named("worst"), 1000 * absolute[^1], "ms");
        if (run.FastBy is { } fastBy)
            yield return Figure.Note($"the sink's pace, fast of the computer's clock, {run.Name}", fastBy, "ppm");
    }

    /// <summary>The worst error of the clicks heard at least so long after the last stall that came before them.</summary>
    static double WorstAfter(Run run, double seconds) => run.Heard
        .Where(click => run.StallEnds.LastOrDefault(end => end <= click.Heard, double.NaN) is var end
            && click.Heard - end >= seconds)
        .Max(click => Math.Abs(click.Error));

    /// <summary>The seconds of the song that were heard, stopped and then heard again.</summary>
    static double HeardTwice(double?[] places)
    {
        Dictionary<long, int> lastHeard = [];
        HashSet<long> twice = [];
        for (var i = 0; i < places.Length; i++)
        {
            if (places[i] is not { } place)
                continue;
            var millisecond = (long)Math.Floor(1000 * place);
            if (lastHeard.TryGetValue(millisecond, out var last) && i - last > HeardAgainAfterSeconds * AudioClip.SampleRate)
                twice.Add(millisecond);
            lastHeard[millisecond] = i;
        }
        return twice.Count / 1000.0;
    }

    /// <summary>
    /// The seconds of the song between the last sample heard before the longest silence and the first heard after it,
    /// which take in the fades on either side.
    /// </summary>
    static double SkippedAcrossPause(double?[] places)
    {
        var heard = places.Select((place, index) => (Place: place, Index: index)).Where(each => each.Place.HasValue).ToList();
        var (before, after) = heard.Zip(heard.Skip(1)).MaxBy(pair => pair.Second.Index - pair.First.Index);
        return Math.Max(after.Place!.Value - before.Place!.Value, 0);
    }

    static double Stall(int processId, double at, double seconds, Func<double, bool> hasReached)
    {
        while (!hasReached(at))
            Thread.Sleep(5);
        Libc.Signal(processId, Libc.Stop);
        Thread.Sleep(TimeSpan.FromSeconds(seconds));
        Libc.Signal(processId, Libc.Continue);
        return SinkListener.Now;
    }

    /// <summary>
    /// Runs the game in a process of its own, which plays into the sink, and sets each click heard against its clock.
    /// </summary>
    static Run Play(GameBuild build, (string Sink, int PipeBytes) sink, double seconds, Mishap mishap)
    {
        using var folder = new TempFolder();
        var fifo = folder["sink.pipe"];
        SinkListener? pipe = sink.PipeBytes > 0 ? new PipeListener(Libc.OpenFifo(fifo, sink.PipeBytes)) : null;
        using var server = pipe is null ? PulseServer.WithNullSink() : PulseServer.WithPipeSink(fifo);
        using var listener = pipe ?? new MonitorListener(server);
        var size = sink.PipeBytes > 0 ? $" of {sink.PipeBytes / 1024} KB" : "";
        var name = $"{server.Name}, {sink.Sink} sink{size}{build.Name}";

        listener.Begin();
        var log = folder["clock.txt"];
        var start = build.Start(["heard", $"{seconds}", build.PathOf(log), .. mishap.Arguments]);
        (start.Environment["PULSE_SERVER"], start.Environment["PULSE_SINK"]) = (server.Address, server.Sink);
        using var game = Process.Start(start)!;
        var errors = game.StandardError.ReadToEndAsync();
        var stallEnds = mishap.During(game, server, at => game.HasExited || ReadClock(log).Any(frame => frame.Clock >= at));
        var said = game.StandardOutput.ReadToEnd();
        game.WaitForExit();
        if (game.ExitCode != 0)
            throw new InvalidOperationException($"The game failed on the {sink.Sink} sink: {said}{errors.Result}");
        if (!said.Contains($"through {build.Output}."))
            throw new InvalidOperationException($"The game did not play through {build.Output}: {said}");

        var (left, right, momentOf) = listener.End();
        var frames = ReadClock(log);
        List<Click> heard = [];
        foreach (var onset in ClickSong.Onsets(left))
        {
            var moment = momentOf(onset);
            if (ClockAt(frames, moment) is not { } clock || clock < 0.5)
                continue;
            var position = ClickSong.NearestClick(clock);
            if (position > seconds - EndingSeconds)
                continue;
            heard.Add(new Click(position, moment, position - clock));
        }
        var places = ClickSong.Places(right, sample => ClockAt(frames, momentOf(sample)));
        return new Run(name, heard, places, stallEnds, listener.FastBy);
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
        var (low, high) = (0, frames.Count);
        while (low < high)
        {
            var middle = (low + high) / 2;
            (low, high) = frames[middle].Seconds > moment ? (low, middle) : (middle + 1, high);
        }
        if (low < 1 || low == frames.Count)
            return null;
        var (before, next) = (frames[low - 1], frames[low]);
        return before.Clock + (next.Clock - before.Clock) * (moment - before.Seconds) / (next.Seconds - before.Seconds);
    }

    /// <summary>Extra words for the game, and what befalls it as it plays: it gives when each of its stalls ended.</summary>
    record Mishap(string[] Arguments, Func<Process, PulseServer, Func<double, bool>, List<double>> During);

    record Click(double Position, double Heard, double Error);

    record Run(string Name, List<Click> Heard, double?[] Places, List<double> StallEnds, double? FastBy);
}
