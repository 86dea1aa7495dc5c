using System.Diagnostics;

namespace Ringway.Bench;

/// <summary>A build of the benchmarks that can play a run in a process of its own: this one, or the Windows one under Wine.</summary>
sealed class GameBuild(string command, string[] prefix, string name, string output, Func<string, string> pathOf)
{
    /// <summary>The sound output that the build is to play through, for it tells what it sounds.</summary>
    public string Output => output;

    /// <summary>What the figures of this build add to their names.</summary>
    public string Name => name;

    public static GameBuild ThisOne { get; } = new("dotnet", [typeof(GameBuild).Assembly.Location], "", "PulseCard", path => path);

    /// <summary>The Windows build, made on the first call, or none where Wine is not installed.</summary>
    public static GameBuild? UnderWine()
    {
        if (!Exists("wine"))
            return null;
        var folder = Path.Combine(Repository.Root, "artifacts", "bench-win-x64");
        var publish = Process.Start(new ProcessStartInfo("dotnet",
        [
            "publish", Path.Combine(Repository.Root, "benchmarks", "Ringway.Bench"), "-c", "Release", "-r", "win-x64",
            "--self-contained", "-o", folder, "-v", "quiet",
        ])
        { RedirectStandardOutput = true })!;
        var output = publish.StandardOutput.ReadToEnd();
        publish.WaitForExit();
        if (publish.ExitCode != 0)
            throw new InvalidOperationException($"The Windows build failed: {output}");

        var version = Run("wine", "--version").Trim();
        return new GameBuild("wine", [Path.Combine(folder, "Ringway.Bench.exe")], $", Windows build under {version}", "WasapiCard",
            path => "Z:" + path.Replace('/', '\\'));
    }

    /// <summary>How a path of this computer is written for the build.</summary>
    public string PathOf(string path) => pathOf(path);

    public ProcessStartInfo Start(string[] arguments)
    {
        var start = new ProcessStartInfo(command, [.. prefix, .. arguments]) { RedirectStandardOutput = true, RedirectStandardError = true };
        if (command == "wine")
        {
            start.Environment["WINEPREFIX"] = Path.Combine(Repository.Root, "artifacts", "wine");
            start.Environment["WINEDEBUG"] = "-all";
            // The runtime's code pages are written and then run, which Wine does not allow of a page that is both.
            start.Environment["DOTNET_EnableWriteXorExecute"] = "0";
        }
        return start;
    }

    static bool Exists(string command) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Any(folder => File.Exists(Path.Combine(folder, command)));

    static string Run(string command, string arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(command, arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output;
    }
}
