namespace Ringway.Game;

/// <summary>A cache of assets by name, which are preloaded first and then taken at once.</summary>
public interface IAssetManager<out T> where T : class
{
    /// <summary>What the path of one of its assets begins with inside a resource group.</summary>
    string BasePath();

    /// <summary>Calls <paramref name="onLoad"/> once for each name: with its place in the list, or -1 if it failed.</summary>
    void Preload(IReadOnlyList<string?> names, Action<int>? onLoad = null, Action<float>? onProgress = null);

    T? Load(string name);

    void UnloadAll();
}
