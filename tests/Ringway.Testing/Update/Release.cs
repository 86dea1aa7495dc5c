/*
 * Keeps files in memory by path and derives the version lists from them anew on each read of
 * Files. Each group's list names its files with hash and length, and the index then hashes the
 * finished lists, so the lists must be built first. With changes this same instance and returns it
 * for chaining; WriteTo puts files and lists on disk.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;

namespace Ringway.Testing;

/// <summary>One version of the update groups, as a build ships it or a server offers it.</summary>
public sealed class Release(int version)
{
    /// <summary>
    /// Ordinal order keeps the lists, and so their hashes, independent of the order of With calls.
    /// </summary>
    readonly SortedDictionary<string, byte[]> contents = new(StringComparer.Ordinal);

    /// <summary>The groups' files and their version lists, by path.</summary>
    public Dictionary<string, byte[]> Files
    {
        get
        {
            var files = new Dictionary<string, byte[]>(contents);
            var index = $"Ver:{version}\n";
            foreach (var group in new[] { Const.RES_GROUP, Const.RES_GROUP1 })
            {
                // In a group G, a five-byte file G/a/b.txt gives "a/b.txt|hash|5"; a file outside
                // both groups is served but not listed.
                var lines = contents.Where(file => file.Key.StartsWith(group + "/"))
                    .Select(file => $"{file.Key[(group.Length + 1)..]}|{Hash(file.Value)}|{file.Value.Length}\n").ToList();
                var list = Encoding.UTF8.GetBytes($"Ver:{version}|FileCount:{lines.Count}\n{string.Concat(lines)}");
                files[group + ".ver.txt"] = list;
                index += $"{group}|{Hash(list)}|{lines.Count}\n";
            }

            files[Const.FILE_VERSION] = Encoding.UTF8.GetBytes(index);
            return files;
        }
    }

    public static byte[] Zip(params (string Name, byte[] Bytes)[] entries)
    {
        var buffer = new MemoryStream();
        // The archive's directory is written on disposal, so the buffer may only be read after
        // this block.
        using (var zip = new ZipArchive(buffer, ZipArchiveMode.Create))
        {
            foreach (var (name, bytes) in entries)
            {
                using var entry = zip.CreateEntry(name).Open();
                entry.Write(bytes);
            }
        }

        return buffer.ToArray();
    }

    public Release With(string path, string text) => With(path, Encoding.UTF8.GetBytes(text));

    public Release With(string path, byte[] bytes)
    {
        contents[path] = bytes;
        return this;
    }

    public void WriteTo(string folder)
    {
        foreach (var (path, bytes) in Files)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(folder, path))!);
            File.WriteAllBytes(Path.Combine(folder, path), bytes);
        }
    }

    static string Hash(byte[] bytes) => Convert.ToBase64String(SHA1.HashData(bytes));
}
