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

        return File.ReadAllLines(output);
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
