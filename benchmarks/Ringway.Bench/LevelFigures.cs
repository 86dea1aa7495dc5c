namespace Ringway.Bench;

/// <summary>What building a level costs, in frames and in memory, up to the largest chart that the game accepts.</summary>
public sealed class LevelFigures : IFigures
{
    const double Megabyte = 1 << 20;

    const int Largest = NoteFile.MostRows;

    public IEnumerable<Figure> Measure()
    {
        // The first level is built only so that the code is compiled and tuned for the others.
        Build(notes: 1000);
        var (small, large) = (Build(Largest / 10), Build(Largest));
        var perNote = (large.HeldBytes - small.HeldBytes) / (Largest - Largest / 10);

        yield return Figure.AtMost($"Building a level of {Largest:N0} notes: longest frame", large.LongestFrame, 100, "ms");
        yield return Figure.Note($"Building a level of {Largest:N0} notes: frames", large.Frames);
        yield return Figure.AtMost("Memory that a level holds for each note", perNote, 2048, "B");
        yield return Figure.Note($"Memory held by a level of {Largest:N0} notes", large.HeldBytes / Megabyte, "MB");
    }

    /// <summary>
    /// Loads a level of so many notes over the longest music that the game plays, until its run is ready. Each note has two
    /// fillers, as an own-music accent has: the most rings that the bound lets a note bring on average.
    /// </summary>
    static Built Build(int notes)
    {
        var spacing = (AudioClip.LongestSeconds - 10f) / notes;
        var chart = TestChart.Of(Enumerable.Range(0, notes).Select(note => TestChart.Ring(2 + note * spacing, fillers: 2)));
        using var game = TestGame.AtHome(game => game.WithChart(chart).WithSilentMusic(AudioClip.LongestSeconds));
        game.Application.Draw(new DrawList());
        var before = GC.GetTotalMemory(forceFullCollection: true);

        Util.QuickPlay(ConstantData.firstSongId);
        GlobalFunc.LoadScene(SceneNames.Game);
        var times = new List<double>();
        while (WindowManager.GetWindow<PrepareWnd>() is not { Visible: true } || LoadingWnd.Instance.Visible)
        {
            if (times.Count * TestApp.FrameSeconds > 90)
                throw new TimeoutException("The level was not built in 90 s.");

            times.Add(Sample.Milliseconds(() => game.Step()));
        }

        return new(times.Max(), times.Count, GC.GetTotalMemory(forceFullCollection: true) - before);
    }

    sealed record Built(double LongestFrame, int Frames, long HeldBytes);
}
