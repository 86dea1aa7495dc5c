using System.Security.Cryptography;

namespace Quendra;

/// <summary>
/// What tells one version of a file from another: the Base64 text of its SHA-1 digest, and its length in bytes.
/// </summary>
public readonly record struct FileStamp(string Hash, int Size)
{
    public static FileStamp Of(ReadOnlySpan<byte> bytes) => new(Convert.ToBase64String(SHA1.HashData(bytes)), bytes.Length);
}
