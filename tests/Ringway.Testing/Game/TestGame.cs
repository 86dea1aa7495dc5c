using System.Text.Json;
using Ringway.Desktop;

namespace Ringway.Testing;

/// <summary>
/// The real game with the desktop's services, but no window. A new one has not been launched yet, so that a test can
/// first write saved values, settings and stand-ins for built-in files.
/// </summary>
public sealed partial class TestGame(Func<ApplicationOptions, ApplicationOptions>? configure = null, DateTime? now = null)
    : TestApp(options => configure?.Invoke(ForGame(options)) ?? ForGame(options), now)
{
    /// <summary>The player's music library, which does not exist until something is written into it.</summary>
    public string MusicFolder => MusicFolderOf(Application.Options);

    /// <summary>The pages that the game has asked the browser for.</summary>
    public List<Uri> OpenedPages => Browser.Pages;

    /// <summary>Whether the machine has a browser that can open pages, as it has unless a test says otherwise.</summary>
    public bool HasBrowser { get => Browser.IsThere; set => Browser.IsThere = value; }

    BrowserHistory Browser => (BrowserHistory)Application.Options.Services!.Browser;

    /// <summary>Every line of the report journal, over all restarts.</summary>
    public List<Report> Reports =>
        [.. JournalLines().Select(line => JsonSerializer.Deserialize<Report>(line, ReportJournal.Format)!)];

    /// <summary>The events that have reached the analytics service.</summary>
    public List<Report> Events => Reports.FindAll(report => report.Service == Report.Analytics);

    /// <summary>A new player's game, in the home scene with the terms still to be accepted.</summary>
    public static TestGame FirstLaunch(Action<TestGame>? prepare = null, DateTime? now = null)
    {
        var game = new TestGame(now: now);
        prepare?.Invoke(game);
        return game.Start();
    }

    /// <summary>A returning player's game, in the home scene.</summary>
    public static TestGame AtHome(Action<TestGame>? prepare = null, DateTime? now = null) => FirstLaunch(
        game =>
        {
            game.SkipFirstRun();
            prepare?.Invoke(game);
        },
        now);

    /// <summary>Leaves the save as the terms and the tutorials would have.</summary>
    public TestGame SkipFirstRun()
    {
        Application.MakeCurrent();
        (DataManager.NeedTutorial, DataManager.ColorTutorialAlreadyShow) = (0, 1);
        return this;
    }

    /// <summary>Overrides build settings, given as in <c>new { WebHost = "https://example.org" }</c>.</summary>
    public TestGame WithSettings(object settings)
    {
        Folder.Write("data/" + BuildSettings.FileName, JsonSerializer.Serialize(settings));
        return this;
    }

    /// <summary>
    /// Puts a table in the place of the shipped one. Its lines are the field names and the rows, with ";" between cells.
    /// </summary>
    public TestGame WithTable(string name, params string[] lines)
    {
        Folder.Write($"resources/Tables/{name}.txt", $"captions\n{string.Join('\n', lines).Replace(';', '\t')}\n");
        return this;
    }

    public TestGame WithMinorsLimits() => WithTable("RemoteData1", "Id;Value", "1;0");

    /// <summary>Launches the game, and runs no frame.</summary>
    public TestGame Launch()
    {
        Application.MakeCurrent();
        GameEntry.Launch();
        return this;
    }

    /// <summary>Launches the game and runs it until the home scene is there.</summary>
    public TestGame Start()
    {
        Launch().Step();
        RunUntilHome();
        return this;
    }

    public void RunUntilHome() => RunUntil(() => Application.Failure is { } failure
        ? throw new InvalidOperationException("The game has ended: " + failure)
        : HomeScene.Instance is { IsSetUp: true } home && MainScript.Instance.mScene == home);

    public override void Restart() => Restart(after: TimeSpan.Zero);

    /// <summary>Quits, lets time pass, and starts again as far as the home scene.</summary>
    public void Restart(TimeSpan after)
    {
        Application.Dispose();
        Clock.Advance(after);
        base.Restart();
        Start();
    }

    static ApplicationOptions ForGame(ApplicationOptions options) => options with
    {
        ResourceAssemblies = [GameEntry.Assembly],
        Services = DesktopServices.Create(MusicFolderOf(options)) with { Browser = new BrowserHistory() },
    };

    static string MusicFolderOf(ApplicationOptions options) => Path.GetFullPath("../music", options.DataFolder);

    string[] JournalLines()
    {
        var path = Path.Combine(Application.Options.DataFolder, ReportJournal.FileName);
        if (!File.Exists(path))
            return [];

        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }

    sealed class BrowserHistory : IBrowser
    {
        public List<Uri> Pages { get; } = [];

        public bool IsThere { get; set; } = true;

        public bool Open(Uri page)
        {
            if (IsThere)
                Pages.Add(page);

            return IsThere;
        }
    }
}
