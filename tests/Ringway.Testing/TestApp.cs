using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;

namespace Ringway.Testing;

/// <summary>
/// A real application without a window, on a temporary data folder and a clock that moves only with its frames.
/// An exception that the application logs is thrown at the test, after the frame or at the latest on disposal.
/// </summary>
public class TestApp : IDisposable
{
    public const double FrameSeconds = 1.0 / 60;

    readonly ConcurrentQueue<LogEntry> faults = [];
    readonly ApplicationOptions options;

    /// <param name="configure">Changes the options before the application is made.</param>
    /// <param name="now">The local time at the start; by default noon on a Wednesday.</param>
    public TestApp(Func<ApplicationOptions, ApplicationOptions>? configure = null, DateTime? now = null)
    {
        Clock = new FakeTimeProvider(new DateTimeOffset(now ?? new DateTime(2026, 6, 10, 12, 0, 0), TimeSpan.Zero));
        options = new ApplicationOptions
        {
            DataFolder = Folder["data"],
            ContentFolder = Repository.Content,
            ResourceOverlays = [Folder["resources"]],
            Clock = Clock,
            RandomSeed = 1,
            OnLog = Record,
        };
        options = configure?.Invoke(options) ?? options;
        Application = new Application(options);
    }

    public Application Application { get; private set; }
    public FakeTimeProvider Clock { get; }

    /// <summary>Holds "data", and "resources", whose files stand in for built-in ones if written before the first load.</summary>
    public TempFolder Folder { get; } = new();

    public ConcurrentQueue<LogEntry> LogEntries { get; } = [];

    /// <summary>Makes frames take as long as they count for, so that game time does not outrun a real server.</summary>
    public bool RunsInRealTime { get; set; }

    public bool HasLogged(string text) => LogEntries.Any(entry => entry.Message.Contains(text));

    /// <summary>Takes the exceptions logged so far, for a test that expects them.</summary>
    public List<LogEntry> TakeFaults()
    {
        List<LogEntry> taken = [.. faults];
        faults.Clear();
        return taken;
    }

    /// <summary>Runs one frame and leaves logged exceptions for <see cref="TakeFaults"/>.</summary>
    public virtual void StepUnchecked(double seconds = FrameSeconds)
    {
        if (RunsInRealTime)
            Thread.Sleep(TimeSpan.FromSeconds(Math.Min(seconds, FrameSeconds)));

        Clock.Advance(TimeSpan.FromSeconds(seconds));
        Application.Tick(seconds);
    }

    public void Step(double seconds = FrameSeconds)
    {
        StepUnchecked(seconds);
        ThrowFaults();
    }

    public void RunFrames(int frames)
    {
        for (var i = 0; i < frames; i++)
            Step();
    }

    public void Run(double seconds) => RunFrames((int)Math.Round(seconds / FrameSeconds));

    /// <summary>Runs frames until the condition holds, for at most <paramref name="seconds"/> of game time.</summary>
    public void RunUntil(
        Func<bool> condition, double seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        Application.MakeCurrent();
        for (var frames = 0; !condition(); frames++)
        {
            if (frames * FrameSeconds > seconds)
                throw new TimeoutException($"After {seconds} s, still not: {what}\n{string.Join('\n', LogEntries.TakeLast(12))}");

            Step();
        }
    }

    /// <summary>Quits, and starts another application on the same data folder.</summary>
    public virtual void Restart()
    {
        Application.Dispose();
        Application = new Application(options);
    }

    public virtual void Dispose()
    {
        Application.Dispose();
        Folder.Dispose();
        GC.SuppressFinalize(this);
        ThrowFaults();
    }

    void Record(LogEntry entry)
    {
        LogEntries.Enqueue(entry);
        if (entry.Kind == LogKind.Exception)
            faults.Enqueue(entry);
    }

    void ThrowFaults()
    {
        if (!faults.IsEmpty)
            throw new InvalidOperationException("The application logged:\n" + string.Join('\n', TakeFaults()));
    }
}
