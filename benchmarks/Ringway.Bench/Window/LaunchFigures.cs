namespace Ringway.Bench;

/// <summary>How long the released program keeps a returning player waiting, timed from outside.</summary>
public sealed class LaunchFigures : IFigures
{
    const int Launches = 3;

    // As a player gets it, published afresh for these figures alone, as no other figure times the released folder.
    static readonly string Program = Path.Combine(Repository.Root, "artifacts", "release", "linux-x64", "Ringway");

    // After a tap on "Play": the cell's pause, the list's fade and the loading window's linger.
    const double FixedWaitSeconds = 0.15 + 1 + 0.5;

    public IEnumerable<Figure> Measure()
    {
        Command.Output(Path.Combine(Repository.Root, "release"), "linux-x64");
        using var guide = TestGame.AtHome();
        guide.Run(2);
        var search = RealGame.PlaceOf(guide.Find("SongListWnd/Search"));
        var play = RealGame.PlaceOf(guide.ScrollToCard(ConstantData.firstSongId).btn0.Object);
        guide.Application.Dispose();
        var data = guide.Application.Options.DataFolder;

        var starts = Enumerable.Range(0, Launches).Select(_ => TimeStart(data, search)).ToList();
        yield return Figure.AtMost("first frame after launch", starts.Select(start => start.FirstFrame).Median(), 0.5, "s");
        yield return Figure.AtMost("song list usable after launch", starts.Select(start => start.Usable).Median(), 2.5, "s");

        var loads = Enumerable.Range(0, Launches).Select(_ => TimeSongLoad(data, play) - FixedWaitSeconds).ToList();
        yield return Figure.AtMost("pre-game window after a tap on a song, beyond the fixed waits", loads.Median(), 0.5, "s");
    }

    static RealGame Launch(string data)
    {
        File.Delete(Path.Combine(data, Desktop.ReportJournal.FileName));
        return new RealGame(data, Program);
    }

    // The top right corner shows the backdrop in the menus and on the loading window, and the play scene before a run.
    static Color Corner(RealGame game) => game.Window.Screenshot()[536, 4];

    static (double FirstFrame, double Usable) TimeStart(string data, (int X, int Y) search)
    {
        using var game = Launch(data);
        game.Window.WaitUntil("something is drawn", () => Corner(game).B > 0.2f, pollMilliseconds: 5);
        var firstFrame = game.Age.TotalSeconds;
        game.ClickUntil(search, "show_SearchWnd");
        return (firstFrame, game.Age.TotalSeconds);
    }

    static double TimeSongLoad(string data, (int X, int Y) play)
    {
        using var game = Launch(data);
        game.WaitFor("show_SongListWnd");
        Thread.Sleep(2000);
        var backdrop = Corner(game).ToVector();

        game.Click(play);
        var tapped = game.Age;
        game.WaitFor("show_PrepareWnd");
        game.Window.WaitUntil("the loading window has gone", () => Vector4.Distance(Corner(game).ToVector(), backdrop) > 0.05f);
        return (game.Age - tapped).TotalSeconds;
    }
}
