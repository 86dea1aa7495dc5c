namespace Ringway.Bench;

/// <summary>Plays on a small disk that something else keeps full, quits at a random moment, and counts what is lost.</summary>
public sealed class FullDiskSoak : ISoak
{
    const int Rounds = 40, LongestRoundFrames = 600;

    public IEnumerable<Figure> Measure()
    {
        var outcomes = Enumerable.Range(0, Rounds).Select(seed => PlayOnAFullDisk(new Random(seed))).ToList();

        yield return Figure.Note($"of {Rounds} rounds on a full disk, changes saved in all", outcomes.Sum(o => o.Changes));
        yield return Figure.AtLeast("rounds in which the player was told of the full disk", outcomes.Count(o => o.Told), Rounds);
        yield return Figure.AtMost("rounds whose last change was lost at the quit", outcomes.Count(outcome => outcome.Lost), 0);
        yield return Figure.AtMost("saves that did not load", outcomes.Count(outcome => !outcome.Loaded), 0);
    }

    static (int Changes, bool Told, bool Lost, bool Loaded) PlayOnAFullDisk(Random random)
    {
        using var disk = new SmallDisk();
        using var game = new TestGame(options => options with { DataFolder = disk["data"] });
        game.SkipFirstRun().Start();
        game.Run(1);
        // The first save, which lays down the reserve, reaches the disk before anything fills it, as on any first
        // launch with room to spare; a disk full from the very first save has nothing to give up.
        game.Application.Store.Flush();
        var told = false;
        game.Application.Store.DiskFilled += () => told = true;

        var (changes, gems) = (0, 0);
        for (var frame = random.Next(60, LongestRoundFrames); frame > 0; frame--)
        {
            disk.Fill();
            if (random.Next(10) == 0)
            {
                Saved.Set(gems = random.Next(1, 1_000_000), "Gem");
                changes++;
            }

            game.Step();
        }

        game.Restart();
        var loaded = Directory.GetFiles(disk["data"], "save.damaged*") is [] && DataManager.NeedTutorial == 0;
        return (changes, told, Saved.Int(0, "Gem") != gems, loaded);
    }
}
