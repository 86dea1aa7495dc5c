using System.Runtime.InteropServices;

namespace Ringway.Engine;

/// <summary>
/// A named node of a scene's tree, with a transform and components. A new object belongs to no scene and so lies
/// dormant, as a template does, until it is given a parent in a scene; <see cref="Create"/> makes a live one.
/// </summary>
public sealed partial class SceneObject : IMortal
{
    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];

    // Set on the roots of a scene only.
    Scene? rootOf;

    public SceneObject(string name, Transform? transform = null)
    {
        Name = name;
        Transform = transform ?? new Transform();
        Transform.Object = this;
    }

    public string Name { get; set; }

    /// <summary>The render layer, 0 to 31, by which cameras choose what to draw.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    /// <summary>The transform of an interface object.</summary>
    public CanvasRect CanvasRect =>
        Transform as CanvasRect ?? throw new InvalidOperationException($"\"{this}\" has no rectangle.");

    public SceneObject? Parent { get; private set; }
    public SceneObject Root => Parent?.Root ?? this;
    public Scene? Scene => Root.rootOf;

    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>The children, for loops that must not allocate and do not change the tree.</summary>
    public ReadOnlySpan<SceneObject> ChildSpan => CollectionsMarshal.AsSpan(children);

    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(components);

    /// <summary>Makes room for so many children ahead of need, for an object that takes them in frames that must not allocate.</summary>
    public void ReserveChildren(int count) => children.EnsureCapacity(count);

    public bool ActiveSelf { get; private set; } = true;
    public bool ActiveInHierarchy { get; private set; }
    public bool IsAlive { get; private set; } = true;

    /// <summary>The place among the parent's children. A place beyond the last is the last.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);

            Parent?.Transform.OnChildrenChanged();
        }
    }

    List<SceneObject>? Siblings => Parent?.children ?? rootOf?.RootList;

    /// <summary>Makes an empty object at the top of the active scene.</summary>
    public static SceneObject Create(string name)
    {
        var created = new SceneObject(name);
        created.MoveTo(Scenes.Active);
        return created;
    }

    public void SetActive(bool active)
    {
        if (ActiveSelf != active)
            Parent?.Transform.OnChildrenChanged();

        ActiveSelf = active;
        RefreshActivity();
    }

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Becomes the last child of <paramref name="parent"/>, or with none a root of its scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPosition = false)
    {
        if (parent == Parent)
            return;

        if (parent is not null && (!parent.IsAlive || parent.IsWithin(this)))
            throw new ArgumentException($"\"{parent.Name}\" is destroyed or lies within \"{Name}\".", nameof(parent));

        Attach(parent, parent is null ? Scene : null, keepWorldPosition);
    }

    /// <summary>Becomes a root of <paramref name="scene"/>.</summary>
    public void MoveTo(Scene scene) => Attach(null, scene, keepWorldPosition: Parent is not null);

    public void KeepAcrossScenes()
    {
        if (Scene != Scenes.Persistent)
            MoveTo(Scenes.Persistent);
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies anywhere below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Adds a component. On an active object its <c>OnCreate</c> runs inside this call.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Object = this;
        components.Add(component);
        component.RefreshActivity();
        return component;
    }

    /// <summary>Adds components and returns the object, so that a template reads as one expression.</summary>
    public SceneObject With(params ReadOnlySpan<Component> added)
    {
        foreach (var component in added)
            Add(component);

        return this;
    }

    /// <summary>Adds children and returns the object.</summary>
    public SceneObject With(params IEnumerable<SceneObject> added)
    {
        foreach (var child in added)
            child.SetParent(this);

        return this;
    }

    /// <summary>Switches the object off and returns it.</summary>
    public SceneObject Inactive()
    {
        SetActive(false);
        return this;
    }

    /// <summary>Destroys the object and everything below it at the end of the frame.</summary>
    public void Destroy() => Scenes.AtEndOfFrame(DestroyNow);

    public void DestroyNow()
    {
        if (!IsAlive)
            return;

        SetActive(false);
        foreach (var doomed in Tree().ToList())
        {
            foreach (var component in doomed.components.ToList())
                component.End();
        }

        foreach (var doomed in Tree())
            doomed.IsAlive = false;

        Siblings?.Remove(this);
        (Parent, rootOf) = (null, null);
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Remove(Component component) => components.Remove(component);

    void Attach(SceneObject? parent, Scene? scene, bool keepWorldPosition)
    {
        if (!IsAlive)
            return;

        var (position, rotation) = keepWorldPosition ? (Transform.Position, Transform.Rotation) : default;
        Siblings?.Remove(this);
        Parent?.Transform.OnChildrenChanged();
        parent?.Transform.OnChildrenChanged();
        (Parent, rootOf) = (parent, scene);
        Siblings?.Add(this);
        Transform.OnParentChanged();
        if (keepWorldPosition)
            (Transform.Position, Transform.Rotation) = (position, rotation);

        RefreshActivity();
    }

    bool ShouldBeActive => ActiveSelf && IsAlive && (Parent?.ActiveInHierarchy ?? rootOf is not null);

    // The whole subtree changes first and the components hear of it afterwards, so each sees a consistent tree.
    void RefreshActivity()
    {
        if (ActiveInHierarchy == ShouldBeActive)
            return;

        // The list is a stack: a component's hook may switch other objects, whose entries then come and go above ours.
        var affected = Application.Local<ComponentScheduler>().Switching;
        var first = affected.Count;
        Switch(affected);
        for (int i = first, end = affected.Count; i < end; i++)
            affected[i].RefreshActivity();

        affected.RemoveRange(first, affected.Count - first);
    }

    void Switch(List<Component> affected)
    {
        if (ActiveInHierarchy == ShouldBeActive)
            return;

        ActiveInHierarchy = !ActiveInHierarchy;
        affected.AddRange(components);
        foreach (var child in children)
            child.Switch(affected);
    }
}
