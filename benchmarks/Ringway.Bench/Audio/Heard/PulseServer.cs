using System.Diagnostics;

namespace Ringway.Bench;

/// <summary>A sound server of the benchmark's own with one sink, which is all that the game's stream can play into.</summary>
sealed class PulseServer : IDisposable
{
    const int Rate = AudioClip.SampleRate;

    readonly Process process;

    PulseServer(TempFolder folder, Process process, string sink)
    {
        (Folder, this.process, Sink) = (folder, process, sink);
        var info = Command.Output("pactl", "-s", Address, "info");
        string Field(string name) => info.Split('\n').First(line => line.StartsWith(name)).Split(':', 2)[1].Trim();
        Name = $"{Field("Server Name")} {Field("Server Version")}";
    }

    TempFolder Folder { get; }

    public string Address => $"unix:{Folder.Path}/native";

    public string Sink { get; }

    /// <summary>The server's process, which can be stopped for a while as a busy computer would.</summary>
    public int ProcessId => process.Id;

    /// <summary>The server's name and version.</summary>
    public string Name { get; }

    /// <summary>A sink that plays at the pace of the computer's clock and sounds nowhere.</summary>
    public static PulseServer WithNullSink() => Start("null", "module-null-sink", "");

    /// <summary>A sink that writes into a pipe, which is played from at the reader's pace: a longer path.</summary>
    public static PulseServer WithPipeSink(string fifo) => Start("pipe", "module-pipe-sink", $"file={fifo}");

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        Folder.Dispose();
    }

    static PulseServer Start(string sink, string module, string arguments)
    {
        var folder = new TempFolder();
        var script = folder.Write("server.pa", $"""
            load-module module-native-protocol-unix socket={folder.Path}/native auth-anonymous=1
            load-module {module} sink_name={sink} rate={Rate} format=s16le channels=2 {arguments}
            """);
        var start = new ProcessStartInfo("pulseaudio",
        [
            "-n", "-F", script, "--daemonize=no", "--exit-idle-time=-1", "--use-pid-file=no", "--realtime=no",
            "--high-priority=no", "--log-target=stderr",
        ])
        { RedirectStandardError = true };
        (string, string)[] places = [("HOME", ""), ("PULSE_RUNTIME_PATH", "/run"), ("PULSE_STATE_PATH", "/state")];
        foreach (var (name, place) in places)
            start.Environment[name] = folder.Path + place;
        var process = Process.Start(start)
            ?? throw new InvalidOperationException("pulseaudio did not start.");
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        for (var waited = Stopwatch.StartNew(); !File.Exists($"{folder.Path}/native"); Thread.Sleep(20))
        {
            if (process.HasExited || waited.Elapsed > TimeSpan.FromSeconds(10))
                throw new InvalidOperationException("pulseaudio did not open its socket.");
        }
        return new PulseServer(folder, process, sink);
    }
}
