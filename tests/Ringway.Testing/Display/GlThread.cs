using System.Collections.Concurrent;
using Ringway.Desktop;

namespace Ringway.Testing;

/// <summary>The one window that a process can have, on a thread and a display of its own, lent to one caller at a time.</summary>
public static class GlThread
{
    static readonly Lazy<VirtualDisplay> OwnDisplay = new(VirtualDisplay.StartForThisProcess);
    static readonly Lazy<BlockingCollection<Action<GameWindow>>> Jobs = new(Start);

    // Set on the window's thread alone, where a job that asks for another must not wait for itself.
    [ThreadStatic] static GameWindow? ownWindow;

    public static VirtualDisplay Display => OwnDisplay.Value;

    public static void Run(Action<GameWindow> job) => Run(window =>
    {
        job(window);
        return true;
    });

    public static T Run<T>(Func<GameWindow, T> job)
    {
        if (ownWindow is not null) return job(ownWindow);

        var result = new TaskCompletionSource<T>();
        Jobs.Value.Add(window =>
        {
            try
            {
                result.SetResult(job(window));
            }
            catch (Exception error)
            {
                result.SetException(error);
            }
        });
        return result.Task.GetAwaiter().GetResult();
    }

    static BlockingCollection<Action<GameWindow>> Start()
    {
        if (OperatingSystem.IsLinux()) _ = Display;
        var jobs = new BlockingCollection<Action<GameWindow>>();
        new Thread(() =>
        {
            using var window = ownWindow = new GameWindow(Repository.Content, (540, 960));
            foreach (var job in jobs.GetConsumingEnumerable()) job(window);
        })
        { IsBackground = true, Name = "GL" }.Start();
        return jobs;
    }
}
