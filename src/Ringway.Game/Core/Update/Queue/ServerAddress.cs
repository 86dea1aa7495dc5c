namespace Quendra;

/// <summary>The addresses of files on the resource server.</summary>
public static class ServerAddress
{
    /// <summary>Where on the server the groups and their lists are kept.</summary>
    const string Folder = "/Android/Public/";

    /// <summary>The address of a file on a server, with "{0}" for its path; empty for no server.</summary>
    public static string TemplateOf(string server) => server == "" ? "" : server.TrimEnd('/') + Folder + "{0}";

    /// <summary>Whether an address template names a server at all.</summary>
    public static bool IsSet(string template) => template.Contains("://");

    /// <summary>Whether the server can be reached without a network.</summary>
    public static bool IsOnThisMachine(string template) =>
        Uri.TryCreate(template, UriKind.Absolute, out var address) && address.IsLoopback;

    /// <summary>Fills the template's "{0}" with the path, escaped as one segment.</summary>
    public static string Of(string template, string path) =>
        template.Replace("{0}", Uri.EscapeDataString(Path.HasExtension(path) ? path : path.ToLowerInvariant()));

    /// <summary>
    /// The address, and then what to try while the answer is 404, so that any static web server will do: some refuse an
    /// escaped slash, and one that is pointed straight at the lists has them at its root.
    /// </summary>
    public static IEnumerable<string> Spellings(string url)
    {
        var folder = IsSet(url) ? url.LastIndexOf(Folder, StringComparison.Ordinal) : -1;
        if (folder < 0)
            return [url];

        var (server, path) = (url[..folder], url[(folder + Folder.Length)..].Replace("%2F", "/"));
        return new[] { url, server + Folder + path, $"{server}/{path}" }.Distinct();
    }
}
