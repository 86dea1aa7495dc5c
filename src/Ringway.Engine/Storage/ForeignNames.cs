using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using System.Text;
using System.Text.Unicode;
using Microsoft.Win32.SafeHandles;

namespace Ringway.Engine;

/// <summary>
/// Files and folders whose names are not UTF-8, as older Linux disks keep them in Latin-1. .NET reads such a name with
/// U+FFFD for each stray byte, and the path it gives then opens nothing. Here each such entry is listed under its name
/// read as Latin-1, and opened by the bytes that it really has, which are found again by listing its folder.
/// </summary>
/// <remarks>Windows keeps names in UTF-16 and macOS refuses a name that is not UTF-8, so only Linux has these.</remarks>
public static partial class ForeignNames
{
    const byte FolderType = 4;
    const int ReadOnly = 0, NonBlocking = 0x800, CloseOnExec = 0x80000;

    // Where the name starts in a directory entry: after the inode, the offset, the record length and the type.
    const int NameOffset = 19;

    // What a listing found, so that opening a listed file does not list its folder again.
    static readonly ConcurrentDictionary<string, byte[]> KnownBytes = new(StringComparer.Ordinal);

    /// <summary>Whether a listing may have hidden such a name: .NET gave a path with U+FFFD that is not there.</summary>
    public static bool IsMangled(string path) => path.Contains('\uFFFD') && !Path.Exists(path);

    /// <summary>
    /// Every entry of a folder, listed by its bytes, under readable paths; none where the system has no such names.
    /// </summary>
    /// <param name="folder">A path as .NET gives it, or one that this class gave.</param>
    public static IEnumerable<(string Path, bool IsFolder)> List(string folder)
    {
        if (!OperatingSystem.IsLinux() || BytesOf(folder) is not { } bytes)
            return [];

        var full = Path.GetFullPath(folder);
        return [.. Entries(bytes).Select(entry =>
            (Remember(Path.Join(full, entry.Name), Join(bytes, entry.Bytes)), entry.IsFolder))];
    }

    /// <summary>Opens a file that a listing here gave, by its real name; none for a path that .NET can open itself.</summary>
    /// <exception cref="IOException">The file cannot be found or opened.</exception>
    public static FileStream? OpenRead(string path, int bufferSize)
    {
        if (!OperatingSystem.IsLinux() || Path.Exists(path))
            return null;

        var bytes = BytesOf(path) ?? throw new FileNotFoundException("No file has that name.", path);
        var descriptor = Open([.. bytes, 0], ReadOnly | NonBlocking | CloseOnExec);
        if (descriptor < 0)
            throw new IOException($"\"{path}\" cannot be opened (error {Marshal.GetLastPInvokeError()}).");

        return new FileStream(new SafeFileHandle(descriptor, ownsHandle: true), FileAccess.Read, bufferSize);
    }

    static string Remember(string path, byte[] bytes)
    {
        if (!Encoding.UTF8.GetBytes(path).AsSpan().SequenceEqual(bytes))
            KnownBytes[path] = bytes;
        return path;
    }

    static byte[] Join(byte[] folder, byte[] name) => [.. folder, .. folder is [.., (byte)'/'] ? [] : "/"u8, .. name];

    // Each part of the path is taken as .NET would take it while it can be, and is looked up in its folder once not.
    static byte[]? BytesOf(string path)
    {
        var full = Path.TrimEndingDirectorySeparator(Path.GetFullPath(path));
        if (KnownBytes.TryGetValue(full, out var known))
            return known;
        if (Path.Exists(full) || Path.GetDirectoryName(full) is not { } parent)
            return Encoding.UTF8.GetBytes(full);

        var name = Path.GetFileName(full);
        if (BytesOf(parent) is not { } folder || Entries(folder).Find(entry => entry.Name == name) is not { Bytes: { } found })
            return null;

        var bytes = Join(folder, found);
        Remember(full, bytes);
        return bytes;
    }

    // A name that is not UTF-8 is read one byte to a character. One that then reads like a name beside it takes a number,
    // so that each entry has a path of its own.
    static List<(string Name, byte[] Bytes, bool IsFolder)> Entries(byte[] folder)
    {
        var raw = RawEntries(folder);
        List<(string Name, byte[] Bytes, bool IsFolder)> named =
        [
            .. raw.Where(entry => Utf8.IsValid(entry.Bytes))
                .Select(entry => (Encoding.UTF8.GetString(entry.Bytes), entry.Bytes, entry.IsFolder)),
        ];
        var taken = named.Select(entry => entry.Name).ToHashSet(StringComparer.Ordinal);

        var foreign = raw.Where(entry => !Utf8.IsValid(entry.Bytes)).OrderBy(entry => entry.Bytes, ByteOrder.Instance);
        foreach (var (bytes, isFolder) in foreign)
        {
            var readable = Encoding.Latin1.GetString(bytes);
            var name = readable;
            for (var number = 2; !taken.Add(name); number++)
                name = $"{Path.GetFileNameWithoutExtension(readable)} ({number}){Path.GetExtension(readable)}";
            named.Add((name, bytes, isFolder));
        }

        return named;
    }

    static unsafe List<(byte[] Bytes, bool IsFolder)> RawEntries(byte[] folder)
    {
        List<(byte[], bool)> entries = [];
        var listing = OpenFolder([.. folder, 0]);
        if (listing == 0)
            return entries;

        try
        {
            for (var entry = ReadFolder(listing); entry != 0; entry = ReadFolder(listing))
            {
                var name = MemoryMarshal.CreateReadOnlySpanFromNullTerminated((byte*)entry + NameOffset);
                if (name is not [(byte)'.'] and not [(byte)'.', (byte)'.'])
                    entries.Add((name.ToArray(), *((byte*)entry + NameOffset - 1) == FolderType));
            }
        }
        finally
        {
            CloseFolder(listing);
        }

        return entries;
    }

    sealed class ByteOrder : IComparer<byte[]>
    {
        public static readonly ByteOrder Instance = new();

        public int Compare(byte[]? x, byte[]? y) => x.AsSpan().SequenceCompareTo(y);
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true)]
    private static partial int Open(byte[] path, int flags);

    [LibraryImport("libc", EntryPoint = "opendir")]
    private static partial nint OpenFolder(byte[] path);

    [LibraryImport("libc", EntryPoint = "readdir")]
    private static partial nint ReadFolder(nint listing);

    [LibraryImport("libc", EntryPoint = "closedir")]
    private static partial int CloseFolder(nint listing);
}
