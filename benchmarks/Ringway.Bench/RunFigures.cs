using System.Diagnostics;

namespace Ringway.Bench;

/// <summary>What a frame of a run costs, with the bot playing a dense chart of every ring kind.</summary>
public sealed class RunFigures : IFigures
{
    public IEnumerable<Figure> Measure()
    {
        // The first song is played only so that the code is compiled and tuned for the others.
        Play(notes: 1000);
        var (few, dense, many) = (Play(200), Play(2000), Play(5000));

        yield return Figure.AtMost(
            "Update and draw list, 2,000 notes, 99th percentile", dense.Milliseconds.Percentile(99), 1, "ms");
        yield return Figure.Note("Update and draw list, 2,000 notes, median", dense.Milliseconds.Median(), "ms");
        yield return Figure.AtMost(
            "A frame of 5,000 notes against one of 200", many.Milliseconds.Median() / few.Milliseconds.Median(), 1.5);
        yield return Figure.AtMost("Allocated in frames without a judgement, 2,000 notes", dense.QuietBytes, 0, "B");
        yield return Figure.AtMost(
            "Full collections during the three songs", few.FullCollections + dense.FullCollections + many.FullCollections, 0);
    }

    static Played Play(int notes)
    {
        using var game = TestGame.AtHome(game => game.WithChart(TestChart.Dense(notes)).WithSilentMusic(5 + notes / 5));

        // A player's screen has been drawn before the level loads, and so has its atlas by then.
        var list = new DrawList();
        game.Application.Draw(list);
        game.LoadLevel().RunUntilBuilt();
        var (gamer, bot) = (Gamer.Instance, new Bot(game.StartRun()));
        var times = new List<double>((int)(gamer.EndTime / TestApp.FrameSeconds));
        var (quietBytes, collectionsBefore) = (0L, GC.CollectionCount(2));

        while (gamer.isPlaying && gamer.PassedTime < gamer.LastNoteTime)
        {
            bot.Steer();
            var judgedBefore = gamer.currentColliderIndex;
            var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            game.Application.Tick(TestApp.FrameSeconds);
            game.Application.Draw(list);
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);

            // In its first phrase a song still grows its buffers.
            if (gamer.currentColliderIndex == judgedBefore && judgedBefore >= TestChart.PhraseNotes)
                quietBytes += GC.GetAllocatedBytesForCurrentThread() - bytes;
        }

        return gamer.isPlaying
            ? new(times, quietBytes, GC.CollectionCount(2) - collectionsBefore)
            : throw new InvalidOperationException($"The bot failed at {gamer.PassedTime} s.");
    }

    sealed record Played(List<double> Milliseconds, long QuietBytes, int FullCollections);
}
