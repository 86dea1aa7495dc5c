using System.Buffers.Binary;
using System.Diagnostics;

namespace Ringway.Testing;

/// <summary>An Xvfb display of one's own, so that no other test's pointer or window gets in the way.</summary>
public sealed class VirtualDisplay : IDisposable
{
    readonly TempFolder? screenFolder;
    readonly Process server;

    VirtualDisplay(TempFolder? screenFolder, string[] options)
    {
        this.screenFolder = screenFolder;
        server = Process.Start(new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-nolisten", "tcp", .. options])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        server.BeginErrorReadLine();
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; }

    /// <summary>A display whose screen can be photographed.</summary>
    public static VirtualDisplay Start(int width, int height)
    {
        var folder = new TempFolder();
        return new(folder, ["-screen", "0", $"{width}x{height}x24", "-fbdir", folder.Path, "-noreset"]);
    }

    /// <summary>A display for this process, which ends by itself when the process lets go of it.</summary>
    public static VirtualDisplay StartForThisProcess()
    {
        var display = new VirtualDisplay(null, ["-screen", "0", "1200x2000x24", "-terminate"]);
        // .NET keeps an environment of its own, which the window library would not see.
        Posix.SetEnvironment("DISPLAY", display.Name, overwrite: 1);
        return display;
    }

    /// <summary>Starts a program on a display, or on none, away from the checkout and with its output captured.</summary>
    public static Process StartOn(string? displayName, string program, string[] arguments, params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            Environment = { ["DISPLAY"] = displayName, ["WAYLAND_DISPLAY"] = null },
            WorkingDirectory = Path.GetTempPath(),
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in environment) start.Environment[name] = value;
        return Process.Start(start)!;
    }

    /// <summary>Works this display's mouse, keyboard and windows, and returns what the tool printed.</summary>
    public string Xdotool(params string[] arguments)
    {
        using var tool = StartOn(Name, "xdotool", arguments);
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    /// <summary>Reads a part of the screen from the window dump that Xvfb draws into.</summary>
    public Picture Photograph(int left, int top, int width, int height)
    {
        var dump = File.ReadAllBytes(screenFolder!["Xvfb_screen0"]);
        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * 4));

        var (headerBytes, bytesPerRow, paletteBytes) = (Field(0), Field(12), Field(19) * 12);
        return new(width, height, (x, y) =>
        {
            var blue = headerBytes + paletteBytes + (top + y) * bytesPerRow + (left + x) * 4;
            return (dump[blue + 2], dump[blue + 1], dump[blue]);
        });
    }

    public void Dispose()
    {
        // Asked rather than killed, the server takes its socket with it.
        Posix.Signal(server.Id, Posix.Terminate);
        server.WaitForExit();
        server.Dispose();
        screenFolder?.Dispose();
    }
}
