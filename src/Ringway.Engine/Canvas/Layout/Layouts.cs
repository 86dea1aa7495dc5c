namespace Ringway.Engine;

/// <summary>The frame's layout phase. It works through what has changed, so an idle screen costs it nothing.</summary>
public static class Layouts
{
    // One change can lead to the next (a text resizes its plate, the plate its row), but a cycle must not hang the frame.
    const int MaxRounds = 8;

    /// <summary>How many trees have been laid out and changed graphics announced since start-up.</summary>
    public static long WorkDone => Pending.WorkDone;

    static State Pending => Application.Local<State>();

    /// <summary>Brings every layout up to date at once, for code that must read a size in the frame that changed it.</summary>
    public static void Update()
    {
        var pending = Pending;
        if (pending.Language != TextLayout.Language)
        {
            pending.Language = TextLayout.Language;
            Scenes.FindAll<Label>().ForEach(label => label.SetDirty());
        }

        for (var round = 0; round < MaxRounds && pending.Roots.Count + pending.Graphics.Count > 0; round++)
        {
            pending.WorkDone += pending.Roots.Count + pending.Graphics.Count;
            pending.Roots.Drain(Arrange);
            pending.Graphics.Drain(static graphic => graphic.OnChanged());
        }
    }

    /// <summary>Has the groups and fitters that an object takes part in laid out again.</summary>
    internal static void Request(SceneObject node)
    {
        if (!node.ActiveInHierarchy)
            return;

        while (node.Parent is { } parent && Running<LayoutGroup>(parent) is not null)
            node = parent;

        if (Running<LayoutGroup>(node) is not null || Running<SizeFitter>(node) is not null)
            Pending.Roots.Add(node);
    }

    internal static void Announce(Graphic graphic) => Pending.Graphics.Add(graphic);

    internal static T? Running<T>(SceneObject node) where T : Component =>
        node.Get<T>() is { IsRunning: true } found ? found : null;

    // Widths come first, because the height of a text depends on its width.
    static void Arrange(SceneObject root)
    {
        Arrange(root, Axis.X, isPlaced: false);
        Arrange(root, Axis.Y, isPlaced: false);
    }

    static void Arrange(SceneObject node, Axis axis, bool isPlaced)
    {
        if (!isPlaced && Running<SizeFitter>(node)?.Measure(axis) is { } size)
            node.CanvasRect.SetSize(axis, size);

        if (Running<LayoutGroup>(node) is not { } group)
            return;

        group.Arrange(axis);
        foreach (var child in node.ChildSpan)
            Arrange(child, axis, LayoutGroup.IsMember(child));
    }

    sealed class WorkQueue<T> where T : class, IMortal
    {
        readonly Queue<T> order = [];
        readonly HashSet<T> members = [];

        public int Count => order.Count;

        public void Add(T item)
        {
            if (members.Add(item))
                order.Enqueue(item);
        }

        /// <summary>Works off what is queued now; what that adds waits for the next round.</summary>
        public void Drain(Action<T> work)
        {
            for (var left = order.Count; left > 0 && order.TryDequeue(out var item); left--)
            {
                members.Remove(item);
                if (item.IsAlive)
                    Log.Guard(item, work);
            }
        }
    }

    sealed class State
    {
        public readonly WorkQueue<SceneObject> Roots = new();
        public readonly WorkQueue<Graphic> Graphics = new();
        public string Language = "";
        public long WorkDone;
    }
}
