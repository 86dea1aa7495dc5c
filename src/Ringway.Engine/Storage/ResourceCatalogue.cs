/*
 * Merges the marked builder methods of the configured assemblies and the files of the resource
 * folders into name tables on construction. Resources then looks names up here, runs a builder on
 * first load and keeps its result in Built.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Ringway.Engine;

/// <summary>Where each of one application's resources comes from, and the ones it has built so far.</summary>
sealed class ResourceCatalogue
{
    const BindingFlags AnyStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Holds delegates and no assets, so catalogues share a scan but not what it builds.
    /// </summary>
    static readonly ConcurrentDictionary<Assembly, Dictionary<string, Func<object>>> BuildersByAssembly = new();

    public ResourceCatalogue()
    {
        var options = Application.Current.Options;
        foreach (var assembly in options.ResourceAssemblies)
        {
            // A later assembly's builder replaces an earlier one of the same name.
            foreach (var (name, build) in BuildersByAssembly.GetOrAdd(assembly, FindBuilders))
                Builders[name] = build;
        }

        // The content folder goes first, so that overlays replace its files, the last one winning.
        foreach (var folder in options.ResourceOverlays.Prepend(Path.Combine(options.ContentFolder, "resources")))
            AddFiles(folder);
    }

    public Dictionary<string, Func<object>> Builders { get; } = new(StringComparer.OrdinalIgnoreCase);

    public Dictionary<string, object> Built { get; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>
    /// Full paths by name with extension. Listing them once is what makes names ignore case on every file system.
    /// </summary>
    public Dictionary<string, string> FilePaths { get; } = new(StringComparer.OrdinalIgnoreCase);

    void AddFiles(string folder)
    {
        if (!Directory.Exists(folder))
            return;

        // On Windows "Sprites\Car.png" becomes "Sprites/Car.png", the form that lookups use.
        foreach (var path in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
            FilePaths[Path.GetRelativePath(folder, path).Replace('\\', '/')] = path;
    }

    /// <summary>
    /// One name marked twice within an assembly, even in different case, makes ToDictionary throw.
    /// </summary>
    static Dictionary<string, Func<object>> FindBuilders(Assembly assembly) =>
        (from type in assembly.GetTypes()
         from method in type.GetMethods(AnyStatic)
         where method.IsDefined(typeof(ResourceAttribute), inherit: false)
         from resource in method.GetCustomAttributes<ResourceAttribute>()
         select KeyValuePair.Create(resource.Name, Builder(method, resource.Name)))
        .ToDictionary(StringComparer.OrdinalIgnoreCase);

    /// <summary>
    /// A builder's own exception reaches the caller unwrapped. A method with parameters gets the
    /// name as its sole argument.
    /// </summary>
    static Func<object> Builder(MethodInfo method, string name) => () =>
        method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, method.GetParameters().Length == 0 ? [] : [name], null)!;
}
