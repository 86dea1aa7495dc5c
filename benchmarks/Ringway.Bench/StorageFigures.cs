/*
 * Builds oversized data on disk and times the game's steps against it. The search figure is the
 * slowest step from opening the search window until the song is listed. The start figures launch
 * one game without the cached list and one with it, and the difference is what the rows cost. The
 * files are written before timing begins, so writing them does not count.
 */
using System.Diagnostics;
using System.Text;

namespace Ringway.Bench;

/// <summary>What a huge music library and a huge cached version list cost the frames of the game.</summary>
public sealed class StorageFigures : IFigures
{
    const int LinkedFolders = 100_000, CachedRows = 1_000_000;

    public IEnumerable<Figure> Measure()
    {
        yield return Figure.AtMost(
            $"music search over {LinkedFolders:N0} folders that link back: longest frame", LongestFrameOfTheSearch(), 100, "ms");

        var (plain, huge) = (StartMilliseconds(cachedRows: 0), StartMilliseconds(CachedRows));
        yield return Figure.Note("start to the home screen", plain.Start, "ms");
        var huger = $"start with {CachedRows:N0} rows in a cached list";
        yield return Figure.AtMost($"{huger}: added", huge.Start - plain.Start, 250, "ms");
        yield return Figure.AtMost($"{huger}: longest frame", huge.LongestFrame, 250, "ms");
    }

    static double LongestFrameOfTheSearch()
    {
        using var game = TestGame.AtHome();
        var library = game.MusicFolder;
        for (var i = 0; i < LinkedFolders; i++)
        {
            // Folder 12,345 becomes 12/345, a thousand to each parent.
            var folder = Directory.CreateDirectory(Path.Combine(library, $"{i / 1000}", $"{i % 1000}")).FullName;
            // Two levels up from the folder is the library itself, so a search that follows links
            // blindly would go round without end.
            Directory.CreateSymbolicLink(Path.Combine(folder, "back"), "../..");
        }

        game.AddMusic("song.wav", TestSounds.Tone(1, 440));
        game.Run(1);

        // The window opens within the frame in which the player taps.
        var longest = Sample.Milliseconds(() =>
        {
            GlobalFunc.OpenWnd<DIYSearchWnd>();
            game.Step();
        });
        for (var waiting = Stopwatch.StartNew(); waiting.Elapsed < TimeSpan.FromMinutes(1) && !Lists("song");)
            longest = Math.Max(longest, Sample.Milliseconds(() => game.Step()));

        // A search that has not listed the song within the minute gives infinity, which fails the
        // limit instead of looking fast.
        return Lists("song") ? longest : double.PositiveInfinity;

        static bool Lists(string name) => DIYSearchWnd.Instance?.matchList.Exists(path => path.Contains(name)) == true;
    }

    static (double Start, double LongestFrame) StartMilliseconds(int cachedRows)
    {
        using var game = new TestGame().SkipFirstRun();
        if (cachedRows > 0)
            WriteCachedList(Path.Combine(game.Application.Options.DataFolder, "vercache"), cachedRows);

        // The start time includes Launch, while the longest frame covers only the steps after it.
        var (started, longest) = (Stopwatch.GetTimestamp(), 0.0);
        game.Launch();
        for (var frames = 0; frames < 6000 && !IsHome(); frames++)
            longest = Math.Max(longest, Sample.Milliseconds(() => game.Step()));

        return (Stopwatch.GetElapsedTime(started).TotalMilliseconds, longest);

        static bool IsHome() => HomeScene.Instance is { IsSetUp: true } home && MainScript.Instance.mScene == home;
    }

    /// <summary>
    /// Writes the list and an index that names it. Both state the row count, so they must change
    /// together. The first row is notes/n0.txt with 1 in its third field.
    /// </summary>
    static void WriteCachedList(string cache, int rows)
    {
        Directory.CreateDirectory(cache);
        var list = new StringBuilder($"Ver:1|FileCount:{rows}\n");
        for (var i = 0; i < rows; i++)
            list.Append($"notes/n{i}.txt|2jmj7l5rSw0yVb/vlWAYkK/YBwk=|{i + 1}|19\n");

        File.WriteAllText(Path.Combine(cache, Const.RES_GROUP1 + ".ver.txt"), list.ToString());
        File.WriteAllText(Path.Combine(cache, "vercache.ver.txt"), $"Ver:1\n{Const.RES_GROUP1}|x|{rows}\n");
    }
}
