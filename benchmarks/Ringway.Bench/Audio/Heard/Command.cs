using System.Diagnostics;

namespace Ringway.Bench;

/// <summary>Runs another program to its end.</summary>
static class Command
{
    /// <summary>What the program printed; it fails when the program does.</summary>
    public static string Output(string command, params string[] arguments)
    {
        var start = new ProcessStartInfo(command, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? output : throw new InvalidOperationException($"{command} failed: {output}{errors.Result}");
    }
}
