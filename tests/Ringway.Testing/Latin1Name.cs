using System.Text;

namespace Ringway.Testing;

/// <summary>
/// Gives a file or folder a name in Latin-1, as older Linux disks have them, and gives it its own name back when
/// disposed, as .NET could not remove it.
/// </summary>
public sealed class Latin1Name : IDisposable
{
    readonly byte[] original, renamed;

    public Latin1Name(string path, string name)
    {
        var full = Path.GetFullPath(path);
        var folder = Encoding.UTF8.GetBytes(Path.GetDirectoryName(full)! + "/");
        (original, renamed) = ([.. Encoding.UTF8.GetBytes(full), 0], [.. folder, .. Encoding.Latin1.GetBytes(name), 0]);
        if (Posix.Rename(original, renamed) != 0)
            throw new IOException($"\"{path}\" could not be renamed.");
    }

    public void Dispose() => Posix.Rename(renamed, original);
}
