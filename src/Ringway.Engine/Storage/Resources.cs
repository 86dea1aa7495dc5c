namespace Ringway.Engine;

/// <summary>
/// The built-in resources, by name: assets built in code and the files of the resource folders. Names ignore case.
/// </summary>
public static class Resources
{
    static ResourceCatalogue Catalogue => Application.Local<ResourceCatalogue>();

    /// <summary>The asset of that name, built on first use and shared from then on; none if there is no such asset.</summary>
    public static T? Load<T>(string name) where T : class
    {
        var catalogue = Catalogue;
        if (!catalogue.Built.TryGetValue(name, out var asset) && catalogue.Builders.TryGetValue(name, out var build))
            catalogue.Built[name] = asset = build();

        return asset as T;
    }

    /// <summary>An asset that the game cannot do without.</summary>
    public static T Require<T>(string name) where T : class =>
        Load<T>(name) ?? throw new KeyNotFoundException($"There is no resource \"{name}\" of type {typeof(T).Name}.");

    /// <summary>Adds an asset, or takes the place of the one of that name.</summary>
    public static void Register(string name, Func<object> build)
    {
        Catalogue.Builders[name] = build;
        Unload(name);
    }

    /// <summary>Lets go of a built asset; the next load builds it again.</summary>
    public static void Unload(string name) => Catalogue.Built.Remove(name);

    /// <summary>The path of the file of that name, as it stands or with the first of the extensions that fits.</summary>
    public static string? FindFile(string name, params ReadOnlySpan<string> extensions)
    {
        var paths = Catalogue.FilePaths;
        foreach (var extension in extensions)
        {
            if (paths.TryGetValue(name + extension, out var path))
                return path;
        }

        return paths.GetValueOrDefault(name);
    }

    /// <summary>The names, with their extensions, of the files below a folder such as "Sprites/".</summary>
    public static IEnumerable<string> FilesIn(string folder) =>
        Catalogue.FilePaths.Keys.Where(name => name.StartsWith(folder, StringComparison.OrdinalIgnoreCase)).Order();

    public static string? ReadText(string name) => FindFile(name, ".txt", ".json") is { } path ? File.ReadAllText(path) : null;
}
