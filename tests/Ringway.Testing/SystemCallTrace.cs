using System.Diagnostics;

namespace Ringway.Testing;

/// <summary>Records the system calls of this process, all its threads included, for as long as it is not disposed of.</summary>
public sealed class SystemCallTrace : IDisposable
{
    readonly Process tracer;
    readonly string output = Path.GetTempFileName();
    bool stopped;

    /// <param name="calls">As strace names them, separated by commas.</param>
    public SystemCallTrace(string calls)
    {
        var start = new ProcessStartInfo("strace") { RedirectStandardError = true };
        string[] arguments = ["-f", "-qq", "-e", $"trace={calls}", "-o", output, "-p", Environment.ProcessId.ToString()];
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);

        tracer = Process.Start(start) ?? throw new InvalidOperationException("strace did not start.");

        var waiting = Stopwatch.StartNew();
        while (!IsTraced())
        {
            if (tracer.HasExited || waiting.Elapsed > TimeSpan.FromSeconds(10))
                throw new InvalidOperationException("strace could not attach: " + tracer.StandardError.ReadToEnd());

            Thread.Sleep(10);
        }
    }

    /// <summary>Stops recording, and gives one line a call.</summary>
    public string[] Stop()
    {
        if (!stopped)
        {
            stopped = true;
            tracer.Kill();
            tracer.WaitForExit();
        }

        return Joined(File.ReadAllLines(output));
    }

    // A call that another thread interrupts is written in two halves, "pid  name(arguments <unfinished ...>" and later
    // "pid  <... name resumed>) = result"; put each call back on one line, where its half began.
    static string[] Joined(string[] lines)
    {
        const string Unfinished = " <unfinished ...>";
        var calls = new List<string>();
        var begun = new Dictionary<string, int>();
        foreach (var line in lines)
        {
            var thread = line.Split(' ', 2)[0];
            var resumed = line.IndexOf(" resumed>", StringComparison.Ordinal);
            if (line.EndsWith(Unfinished, StringComparison.Ordinal))
            {
                begun[thread] = calls.Count;
                calls.Add(line[..^Unfinished.Length]);
            }
            else if (line.Contains("<... ", StringComparison.Ordinal) && resumed > 0 && begun.Remove(thread, out var at))
                calls[at] += line[(resumed + " resumed>".Length)..];
            else
                calls.Add(line);
        }

        return [.. calls];
    }

    static bool IsTraced() =>
        File.ReadLines("/proc/self/status").Any(line => line.StartsWith("TracerPid:") && line.Split('\t')[1] != "0");

    public void Dispose()
    {
        Stop();
        tracer.Dispose();
        File.Delete(output);
    }
}
