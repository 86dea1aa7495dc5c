namespace Ringway.Engine;

// Finding components and objects. Searches go depth first, begin with the object itself and include inactive objects.
public sealed partial class SceneObject
{
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T wanted)
                return wanted;
        }

        return null;
    }

    /// <summary>A component that the object's template is known to carry.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"\"{this}\" has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    public T? GetInTree<T>() where T : class => GetAllInTree<T>().FirstOrDefault();

    public IEnumerable<T> GetAllInTree<T>(bool includeInactive = true) where T : class =>
        Tree(includeInactive).SelectMany(node => node.components.OfType<T>());

    /// <summary>The direct child of exactly that name.</summary>
    public SceneObject? Child(string name) => children.Find(child => child.Name == name);

    /// <summary>The first object of that name in the tree, ignoring case.</summary>
    public SceneObject? Find(string name, bool includeInactive = true) =>
        Tree(includeInactive).FirstOrDefault(node => node.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>This object and everything below it.</summary>
    public IEnumerable<SceneObject> Tree(bool includeInactive = true)
    {
        var waiting = new Stack<SceneObject>([this]);
        while (waiting.TryPop(out var node))
        {
            if (!includeInactive && !node.ActiveSelf)
                continue;

            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
                waiting.Push(node.children[i]);
        }
    }
}
