using System.IO.Compression;
using System.Text;

namespace Ringway.Engine;

/// <summary>A zip file of assets, held in memory. An asset goes by its entry's name, with or without the extension.</summary>
public sealed class AssetArchive : IDisposable
{
    const long LargestAsset = 256 << 20;

    /// <summary>What all the entries of an archive may expand to, which a small archive of zeros would pass by far.</summary>
    const long LargestExpansion = 512 << 20;

    static ReadOnlySpan<byte> ZipMark => "PK\u0003\u0004"u8;

    readonly ZipArchive zip;
    readonly Dictionary<string, ZipArchiveEntry> entries = new(StringComparer.OrdinalIgnoreCase);

    AssetArchive(ZipArchive zip, Logbook log)
    {
        this.zip = zip;
        if (zip.Entries.Sum(entry => entry.Length) > LargestExpansion)
            throw new InvalidDataException($"The archive expands to more than {LargestExpansion} bytes.");

        foreach (var entry in zip.Entries.Where(entry => !entry.FullName.EndsWith('/')))
        {
            if (SafePath.IsInside(entry.FullName) && entry.Length is >= 0 and <= LargestAsset)
            {
                entries[entry.FullName] = entry;
                entries.TryAdd(Path.ChangeExtension(entry.FullName, null), entry);
            }
            else
            {
                log.Write(LogKind.Warning, $"Skipped the archive entry \"{entry.FullName}\": its name or its size is unsafe.");
            }
        }
    }

    /// <summary>None when the bytes are not a zip file.</summary>
    public static AssetArchive? FromBytes(byte[] bytes) => Open(bytes, Application.Current.Logbook);

    /// <inheritdoc cref="FromBytes"/>
    public static Task<AssetArchive?> FromBytesAsync(byte[] bytes)
    {
        var log = Application.Current.Logbook;
        return Task.Run(() => Open(bytes, log));
    }

    /// <summary>
    /// Why a file that is a zip archive cannot serve, when it must hold <paramref name="asset"/>; none if it can, or if it is
    /// no archive at all.
    /// </summary>
    public static string? Problem(byte[] bytes, string? asset)
    {
        if (!bytes.AsSpan().StartsWith(ZipMark))
            return null;

        try
        {
            var zip = new ZipArchive(new MemoryStream(bytes, writable: false));
            using var archive = new AssetArchive(zip, Application.Current.Logbook);
            return asset is null || archive.entries.ContainsKey(asset) ? null : $"The archive holds no \"{asset}\"";
        }
        catch (Exception exception) when (IsDamage(exception))
        {
            return exception.Message;
        }
    }

    public T? Load<T>(string name) where T : class => (T?)Load(name, typeof(T));

    /// <summary>An audio clip, a string or a byte array; none if the archive has no such asset or it is damaged.</summary>
    public object? Load(string name, Type type) => Read(name) switch
    {
        null => null,
        var bytes when type == typeof(AudioClip) => AudioClip.FromBytes(name, bytes),
        var bytes when type == typeof(string) => Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF'),
        var bytes when type == typeof(byte[]) => bytes,
        _ => null,
    };

    /// <summary>Lets go of the archive. Assets taken from it live for as long as something refers to them.</summary>
    public void Dispose()
    {
        entries.Clear();
        zip.Dispose();
    }

    static AssetArchive? Open(byte[] bytes, Logbook log)
    {
        try
        {
            return new AssetArchive(new ZipArchive(new MemoryStream(bytes, writable: false)), log);
        }
        catch (Exception exception) when (IsDamage(exception))
        {
            log.Write(LogKind.Warning, $"An archive was refused: {exception.Message}");
            return null;
        }
    }

    static bool IsDamage(Exception exception) =>
        exception is InvalidDataException or IOException or ArgumentException or NotSupportedException;

    byte[]? Read(string name)
    {
        if (!entries.TryGetValue(name, out var entry))
            return null;

        try
        {
            using var stream = entry.Open();
            var bytes = new byte[entry.Length];
            stream.ReadExactly(bytes);
            return bytes;
        }
        catch (Exception exception) when (IsDamage(exception))
        {
            Log.Warning($"The archive entry \"{entry.FullName}\" is damaged: {exception.Message}");
            return null;
        }
    }
}
