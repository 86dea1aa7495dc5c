/*
 * Walks up from the folder of the running binaries to the nearest one that holds Ringway.slnx, and
 * derives the content folder from it.
 */
namespace Ringway.Testing;

/// <summary>The checkout that the tests were built from.</summary>
public static class Repository
{
    /// <summary>
    /// Runs in the type's initializer, so a failed search reaches callers as a
    /// TypeInitializationException.
    /// </summary>
    public static string Root { get; } = FindRoot();

    public static string Content => Path.Combine(Root, "content");

    static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Ringway.slnx")))
                return folder.FullName;
        }

        throw new DirectoryNotFoundException($"No checkout lies above {AppContext.BaseDirectory}.");
    }
}
