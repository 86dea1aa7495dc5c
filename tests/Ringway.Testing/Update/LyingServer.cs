using System.Diagnostics;
using System.Text.Json;

namespace Ringway.Testing;

/// <summary>
/// A plain web server, apart from this program, that offers a <see cref="Release"/> and lies about the files that it is told
/// to: a wrong length, a stall in the middle of a body, a redirect loop, or a page about an error sent as the file.
/// </summary>
public sealed class LyingServer : IDisposable
{
    public const string WrongLength = "wrong-length", Stall = "stall", RedirectLoop = "redirect-loop", ErrorPage = "html-200";

    readonly TempFolder folder = new();
    readonly Process python;
    readonly Dictionary<string, string> faults = [];

    public LyingServer(Release release)
    {
        Serve(release.Files);
        Lie();
        using (var script = typeof(LyingServer).Assembly.GetManifestResourceStream("lying_server.py")!)
        using (var copy = File.Create(folder["lying_server.py"]))
            script.CopyTo(copy);

        var start = new ProcessStartInfo("python3")
        {
            ArgumentList = { folder["lying_server.py"], folder["site"], folder["faults.json"] },
            RedirectStandardOutput = true,
        };
        python = Process.Start(start) ?? throw new InvalidOperationException("python3 did not start.");
        var port = python.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The lying server did not start.");
        Address = $"http://127.0.0.1:{port}";
    }

    /// <summary>What the setting "UpdateServer" should hold.</summary>
    public string Address { get; }

    /// <summary>Replaces what is served; a file of a group or a list, by its path.</summary>
    public void Serve(Dictionary<string, byte[]> files)
    {
        foreach (var (path, bytes) in files)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(folder[$"site/{path}"])!);
            File.WriteAllBytes(folder[$"site/{path}"], bytes);
        }
    }

    /// <summary>Answers a path with a fault from now on; no fault answers it truly again.</summary>
    public void Lie(string path = "", string fault = "")
    {
        if (path != "")
            faults[path] = fault;

        File.WriteAllText(folder["faults.json"], JsonSerializer.Serialize(faults));
    }

    public void Dispose()
    {
        python.Kill();
        python.WaitForExit();
        python.Dispose();
        folder.Dispose();
    }
}
