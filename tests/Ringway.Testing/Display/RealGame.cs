using System.Diagnostics;
using Ringway.Desktop;

namespace Ringway.Testing;

/// <summary>The real program as seen from outside: its window, and what it writes into its data folder.</summary>
/// <param name="program">A released program to start in place of this build's.</param>
public sealed class RealGame(string dataFolder, string? program = null) : IDisposable
{
    public RealWindow Window { get; } = new(dataFolder, program: program, arguments: ["--music", Path.Combine(dataFolder, "no music")]);

    /// <summary>Time since the process was started.</summary>
    public TimeSpan Age => Stopwatch.GetElapsedTime(Window.StartedAt);

    public bool HasLoggedAnException => Read("log.txt").Contains("[Exception]");

    /// <summary>Where a control lies in a 540 x 960 window, as a game without one shows it.</summary>
    public static (int X, int Y) PlaceOf(SceneObject control)
    {
        var pixel = Canvas.ToScreen(control.CanvasRect.WorldArea.Center);
        return ((int)pixel.X, Screen.Height - (int)pixel.Y);
    }

    public bool HasReported(string eventName) => Read(ReportJournal.FileName).Contains($"\"{eventName}\"");

    public bool HasSaved(string key) => Read("save.json").Contains($"\"{key}\"");

    public void WaitFor(string eventName) => Window.WaitUntil(eventName + " is reported", () => HasReported(eventName));

    public void Click((int X, int Y) place) => Window.Click(place.X, place.Y);

    /// <summary>Clicks until the game reports an event, as one does with a button that is still fading in.</summary>
    public void ClickUntil((int X, int Y) place, string eventName) => Window.WaitUntil($"a click brings {eventName}", () =>
    {
        if (!HasReported(eventName))
            Click(place);

        return SpinWait.SpinUntil(() => HasReported(eventName), millisecondsTimeout: 60);
    });

    /// <summary>
    /// Enters a line in a field until the game saves a key. Clicks are taken up one a frame and keys at once, so on a
    /// slow machine the first letters can arrive before the field has the focus.
    /// </summary>
    public void EnterUntilSaved((int X, int Y) field, string line, string key) => Window.WaitUntil($"{line} saves {key}", () =>
    {
        Click(field);
        Window.Key("End" + string.Concat(Enumerable.Repeat(" BackSpace", 2 * line.Length)));
        Thread.Sleep(200);
        Window.Type(line);
        Window.Key("Return");
        return SpinWait.SpinUntil(() => HasSaved(key), millisecondsTimeout: 2000);
    });

    public void Dispose() => Window.Dispose();

    string Read(string name)
    {
        var path = Path.Combine(dataFolder, name);
        if (!File.Exists(path))
            return "";

        const FileShare whileInUse = FileShare.ReadWrite | FileShare.Delete;
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, whileInUse));
        return reader.ReadToEnd();
    }
}
