using System.Diagnostics;

namespace Ringway.Testing;

/// <summary>
/// A real file system of a few megabytes that this process can fill, and mount points that it may make read-only, with no
/// need to be root: a shell in a mount namespace of its own holds them, and this process reaches them through that shell's
/// view of the file tree.
/// </summary>
public sealed class SmallDisk : IDisposable
{
    readonly Process shell;
    readonly string mountPoint;

    public SmallDisk(int megabytes = 16)
    {
        mountPoint = Directory.CreateTempSubdirectory("ringway-disk-").FullName;
        shell = Start(Environment.UserName == "root" ? ["-m"] : ["-rm"]);
        Run($"mount -t tmpfs -o size={megabytes}m tmpfs '{mountPoint}'");
        Path = $"/proc/{shell.Id}/root{mountPoint}";
    }

    /// <summary>The root of the disk, as this process sees it.</summary>
    public string Path { get; }

    public string this[string relativePath] => System.IO.Path.Combine(Path, relativePath);

    /// <summary>Takes every byte that is still free, and returns the file that holds them.</summary>
    public string Fill()
    {
        var filler = this[$"filler-{Guid.NewGuid():N}"];
        using var stream = new FileStream(filler, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0);
        for (var block = new byte[1 << 20]; block.Length > 0; block = new byte[block.Length / 2])
        {
            try
            {
                while (true)
                    stream.Write(block);
            }
            catch (IOException)
            {
            }
        }

        return filler;
    }

    /// <summary>Makes a folder of the disk read-only, as a mount of it would be.</summary>
    public void MakeReadOnly(string relativePath)
    {
        var inside = $"{mountPoint}/{relativePath}";
        Run($"mount --bind '{inside}' '{inside}' && mount -o remount,bind,ro '{inside}'");
    }

    /// <summary>Takes away the read-only view that <see cref="MakeReadOnly"/> laid over a folder.</summary>
    public void MakeWritable(string relativePath) => Run($"umount '{mountPoint}/{relativePath}'");

    public void Dispose()
    {
        shell.Kill();
        shell.WaitForExit();
        shell.Dispose();
        Directory.Delete(mountPoint);
    }

    static Process Start(string[] unshareOptions)
    {
        var start = new ProcessStartInfo("unshare")
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var option in unshareOptions)
            start.ArgumentList.Add(option);

        foreach (var argument in new[] { "sh", "-c", "while read -r line; do sh -c \"$line\" 2>&1; echo \"done $?\"; done" })
            start.ArgumentList.Add(argument);

        return Process.Start(start) ?? throw new InvalidOperationException("unshare did not start.");
    }

    void Run(string command)
    {
        shell.StandardInput.WriteLine(command);
        shell.StandardInput.Flush();
        List<string> said = [];
        while (shell.StandardOutput.ReadLine() is { } line)
        {
            if (line == "done 0")
                return;

            if (line.StartsWith("done "))
                break;

            said.Add(line);
        }

        throw new InvalidOperationException(
            $"A small disk needs mount namespaces (util-linux's unshare), which this machine refused: {command}\n"
            + string.Join('\n', said) + shell.StandardError.ReadToEnd());
    }
}
