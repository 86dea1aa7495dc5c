using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Ringway.Desktop;

/// <summary>Runs an application in a window, at its frame rate, until one of them or the system asks to stop.</summary>
sealed class GameLoop(Application application, GameWindow window)
{
    static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(1);
    static readonly TimeSpan PollIntervalWhileMinimised = TimeSpan.FromMilliseconds(30);

    readonly WindowInput input = new(window);
    readonly FrameClock clock = new(TimeProvider.System, application.Audio);
    readonly DrawList list = new();
    readonly Stopwatch stopwatch = Stopwatch.StartNew();
    TimeSpan nextFrame;
    volatile bool isStopping;

    public void Run()
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        while (!isStopping && application.ExitCode is null)
        {
            WaitForFrame();
            application.SetFocus(window.HasFocus);
            application.SetPaused(window.IsMinimised);
            application.Options.Services?.Notifier.Deliver();
            var seconds = clock.Tick();
            if (application.IsPaused) Thread.Sleep(PollIntervalWhileMinimised);
            else RunFrame(seconds);
        }
    }

    void RunFrame(double seconds)
    {
        Screen.Resize(window.Viewport.Width, window.Viewport.Height);
        application.Tick(seconds);
        application.Draw(list);
        window.Show(list);
    }

    // Polling through the wait gives the frame the newest pointer, and keeps a quick press, move and release apart.
    void WaitForFrame()
    {
        for (Poll(); stopwatch.Elapsed + PollInterval / 2 < nextFrame; Poll()) Thread.Sleep(PollInterval);

        // Late frames are not made up for by a run of early ones.
        nextFrame += TimeSpan.FromSeconds(1.0 / Math.Max(Screen.TargetFrameRate, 1));
        if (nextFrame < stopwatch.Elapsed) nextFrame = stopwatch.Elapsed;
    }

    void Poll()
    {
        input.Poll();
        if (window.WasAskedToClose) isStopping = true;
    }

    void Stop(PosixSignalContext signal) => signal.Cancel = isStopping = true;
}
