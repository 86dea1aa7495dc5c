namespace Ringway.Game;

/// <summary>File listings.</summary>
public static class FileUtility
{
    /// <summary>The full paths of the files in and below a folder, in order; none for an empty path.</summary>
    /// <param name="extensions">Lower-case endings with their dot: the only ones to list, or the ones to leave out.</param>
    public static string[]? GetSpecifyFilesInFolder(string? path, string[]? extensions = null, bool exclude = false) =>
        string.IsNullOrEmpty(path) ? null :
        [
            .. Directory.EnumerateFiles(Path.GetFullPath(path), "*", SearchOption.AllDirectories)
                .Where(file => extensions is null || extensions.Contains(Path.GetExtension(file).ToLowerInvariant()) != exclude)
                .Order(StringComparer.Ordinal),
        ];
}
