namespace Ringway.Engine;

/// <summary>Objects that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    internal void Unload()
    {
        while (RootList.Count > 0)
            RootList[^1].DestroyNow();
    }
}

/// <summary>A requested scene load, to be polled.</summary>
public sealed class SceneLoad(string name, bool additive)
{
    public string Name { get; } = name;
    public bool Additive { get; } = additive;
    public bool IsDone { get; internal set; }

    /// <summary>The loaded scene; none until the load is done, or if it failed or a later load overtook it.</summary>
    public Scene? Scene { get; internal set; }
}
