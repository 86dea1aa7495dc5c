using System.Diagnostics;
using System.Text.RegularExpressions;
using Ringway.Desktop;

namespace Ringway.Testing;

/// <summary>
/// The real program in a real window on a display of its own, worked with the mouse and keyboard.
/// Places are window pixels from the top left.
/// </summary>
public sealed class RealWindow : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly VirtualDisplay display;
    readonly bool ownsDisplay;
    readonly Process process;
    readonly Task<string> errors;
    readonly string id;

    /// <param name="program">A released program to start in place of this build's.</param>
    /// <param name="arguments">Options besides the data folder and the size.</param>
    public RealWindow(string dataFolder, int width = 540, int height = 960, string? program = null, params string[] arguments)
        : this(VirtualDisplay.Start(Math.Max(width, 1200), Math.Max(height, 1200)), ownsDisplay: true, otherWindows: "",
            name => program is null
                ? StartProgram(name, ["--data", dataFolder, "--size", $"{width}x{height}", .. arguments])
                : VirtualDisplay.StartOn(name, program, ["--data", dataFolder, "--size", $"{width}x{height}", .. arguments]))
    {
    }

    RealWindow(VirtualDisplay display, bool ownsDisplay, string otherWindows, Func<string, Process> start)
    {
        (this.display, this.ownsDisplay) = (display, ownsDisplay);
        StartedAt = Stopwatch.GetTimestamp();
        process = start(display.Name);
        errors = process.StandardError.ReadToEndAsync();
        try
        {
            var found = "";
            WaitUntil("the window opens", () =>
                (found = Xdotool($"search --onlyvisible --name {GameWindow.Title}").Split('\n').Except(otherWindows.Split('\n'))
                    .FirstOrDefault() ?? "") != "");
            id = found;
            Xdotool($"windowfocus {id}");
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public string DisplayName => display.Name;

    /// <summary>The <see cref="Stopwatch"/> timestamp at which the process was started.</summary>
    public long StartedAt { get; }

    /// <summary>
    /// Starts another copy of the program on this display, as from a menu while this one runs, and waits for its
    /// window.
    /// </summary>
    public RealWindow StartAnother((string Name, string Value)[] environment, params string[] arguments) =>
        new(display, ownsDisplay: false, otherWindows: id,
            name => VirtualDisplay.StartOn(name, "dotnet", [typeof(GameWindow).Assembly.Location, .. arguments], environment));

    /// <summary>
    /// Waits for the program to end by itself, and returns its exit code and what it wrote to its error stream.
    /// </summary>
    public (int ExitCode, string Errors) WaitForEnd() =>
        process.WaitForExit(Patience)
            ? (process.ExitCode, errors.Result)
            : throw new TimeoutException("The program did not end.");

    /// <summary>Runs the program to its end, for the cases in which it must not get as far as a window.</summary>
    public static (int ExitCode, string Output, string Errors) RunToEnd(string? displayName, params string[] arguments) =>
        RunToEnd(displayName, [], arguments);

    /// <param name="environment">Variables to set for the program besides the display.</param>
    public static (int ExitCode, string Output, string Errors) RunToEnd(
        string? displayName, (string Name, string Value)[] environment, params string[] arguments)
    {
        using var process = VirtualDisplay.StartOn(displayName, "dotnet", [typeof(GameWindow).Assembly.Location, .. arguments], environment);
        var (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        if (process.WaitForExit(Patience)) return (process.ExitCode, output.Result, errors.Result);
        process.Kill();
        throw new TimeoutException("The program did not end.");
    }

    public void MoveTo(int x, int y) => Xdotool($"mousemove --window {id} {x} {y}");
    public void Press(int x, int y) => Xdotool($"mousemove --window {id} {x} {y} sleep 0.05 mousedown 1 sleep 0.1");
    public void Release() => Xdotool("sleep 0.1 mouseup 1");
    public void Click(int x, int y) => Xdotool($"mousemove --window {id} {x} {y} sleep 0.05 click 1");
    public void Scroll(int notchesDown) => Xdotool($"click --repeat {Math.Abs(notchesDown)} {(notchesDown > 0 ? 5 : 4)}");
    public void Key(string name) => Xdotool($"key {name}");
    public void Type(string text) => display.Xdotool("type", text);
    public void Resize(int width, int height) => Xdotool($"windowsize --sync {id} {width} {height}");

    public void Drag(int fromX, int fromY, int toX, int toY, int steps = 10)
    {
        Press(fromX, fromY);
        for (var step = 1; step <= steps; step++)
        {
            MoveTo(fromX + (toX - fromX) * step / steps, fromY + (toY - fromY) * step / steps);
            Thread.Sleep(16);
        }
        Release();
    }

    public Picture Screenshot()
    {
        var geometry = Xdotool($"getwindowgeometry --shell {id}");
        int Read(string name) => int.Parse(Regex.Match(geometry, $@"\b{name}=(\d+)").Groups[1].Value);
        return display.Photograph(Read("X"), Read("Y"), Read("WIDTH"), Read("HEIGHT"));
    }

    /// <summary>Polls, and fails with the program's own complaint when it ends first.</summary>
    /// <param name="pollMilliseconds">The time between looks, which is as fine as a timing of the wait can be.</param>
    public void WaitUntil(string what, Func<bool> condition, int pollMilliseconds = 50)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(pollMilliseconds))
        {
            if (process.HasExited)
                throw new InvalidOperationException($"The program ended with {process.ExitCode}: {errors.Result}");
            if (clock.Elapsed > Patience) throw new TimeoutException($"Gave up waiting until {what}.");
        }
    }

    /// <summary>Asks the program to end, as the desktop does at log-out, and returns its exit code.</summary>
    public int Quit()
    {
        Posix.Signal(process.Id, Posix.Terminate);
        return process.WaitForExit(Patience) ? process.ExitCode : throw new TimeoutException("The program did not end.");
    }

    /// <summary>Kills the program where it stands.</summary>
    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        if (ownsDisplay)
            display.Dispose();
    }

    static Process StartProgram(string? displayName, string[] arguments) =>
        VirtualDisplay.StartOn(displayName, "dotnet", [typeof(GameWindow).Assembly.Location, .. arguments]);

    string Xdotool(string command) => display.Xdotool(command.Split(' '));
}
