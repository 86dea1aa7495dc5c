using System.Diagnostics.CodeAnalysis;

namespace Ringway.Engine;

/// <summary>Tells whether a name that came from outside the program may be used as a path below one of its folders.</summary>
public static class SafePath
{
    /// <summary>
    /// True for segments joined by "/" that stay below the folder on every file system: no root, drive or backslash,
    /// no "." or ".." (nor the trailing dots and blanks that some systems drop), and no character that a file name cannot hold.
    /// </summary>
    public static bool IsInside([NotNullWhen(true)] string? name) =>
        name is not null
        && !name.Any(character => char.IsControl(character) || @"\:|<>""?*".Contains(character))
        && name.Split('/').All(segment => segment is [.., not ('.' or ' ')]);
}
