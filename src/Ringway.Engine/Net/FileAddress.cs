namespace Ringway.Engine;

/// <summary>Turns paths into "file://" addresses and back, whatever characters they hold.</summary>
public static class FileAddress
{
    const string Scheme = "file://";

    public static string Of(string path)
    {
        var segments = Path.GetFullPath(path).Split(Path.DirectorySeparatorChar, StringSplitOptions.RemoveEmptyEntries);
        return $"{Scheme}/{string.Join('/', segments.Select(Uri.EscapeDataString))}";
    }

    /// <summary>The path that a "file://" address or a full path stands for; none for any other address.</summary>
    public static string? ToPath(string address)
    {
        if (!address.StartsWith(Scheme, StringComparison.OrdinalIgnoreCase))
            return Path.IsPathFullyQualified(address) ? address : null;

        var path = Uri.UnescapeDataString(address[Scheme.Length..]);
        return OperatingSystem.IsWindows() ? path.TrimStart('/') : path;
    }
}
