using System.Diagnostics;

namespace Ringway.Bench;

/// <summary>A build of the benchmarks that plays a run in a process of its own: this one, or Windows's under Wine.</summary>
sealed class GameBuild(string command, string[] prefix, string name, string output, Func<string, string> pathOf)
{
    /// <summary>The sound output that the build is to play through, for it tells what it sounds.</summary>
    public string Output => output;

    /// <summary>What the figures of this build add to their names.</summary>
    public string Name => name;

    public static GameBuild ThisOne { get; } =
        new("dotnet", [typeof(GameBuild).Assembly.Location], "", "PulseCard", path => path);

    /// <summary>The Windows build, brought up to date, or none where Wine is not installed.</summary>
    public static GameBuild? UnderWine()
    {
        if (!Exists("wine"))
            return null;
        var folder = Path.Combine(Repository.Root, "artifacts", "bench-win-x64");
        Command.Output(
            "dotnet", "publish", Path.Combine(Repository.Root, "benchmarks", "Ringway.Bench"), "-c", "Release", "-r", "win-x64",
            "--self-contained", "-o", folder, "-v", "quiet");
        var version = Command.Output("wine", "--version").Trim();
        return new GameBuild("wine", [Path.Combine(folder, "Ringway.Bench.exe")], $", Windows build under {version}",
            "WasapiCard", path => "Z:" + path.Replace('/', '\\'));
    }

    /// <summary>How a path of this computer is written for the build.</summary>
    public string PathOf(string path) => pathOf(path);

    public ProcessStartInfo Start(string[] arguments)
    {
        var start = new ProcessStartInfo(command, [.. prefix, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        if (command == "wine")
        {
            start.Environment["WINEPREFIX"] = Path.Combine(Repository.Root, "artifacts", "wine");
            start.Environment["WINEDEBUG"] = "-all";
            // The runtime maps its code twice, once to write and once to run, which Wine does not support.
            start.Environment["DOTNET_EnableWriteXorExecute"] = "0";
        }
        return start;
    }

    static bool Exists(string command) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Any(folder => File.Exists(Path.Combine(folder, command)));
}
