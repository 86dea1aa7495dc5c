namespace Ringway.Engine;

/// <summary>
/// The running renderers, filed by the stretch of z that they stand in. A camera looks at the few stretches in front of it,
/// so a frame's cost does not depend on the length of the track.
/// </summary>
sealed class RenderIndex
{
    const float StretchLength = 16;

    // Stretches this many apart share a shelf. A power of two, so that masking wraps negative ones too.
    const int ShelfCount = 1024;

    // What reaches further than this from its middle would be missed on its shelf, and is looked at in every frame instead.
    const float MaxExtent = 3 * StretchLength;

    readonly LinkedList<Entry>[] shelves = [.. Enumerable.Range(0, ShelfCount).Select(_ => new LinkedList<Entry>())];
    readonly LinkedList<Entry> oversized = [];
    readonly List<Entry> stale = [];
    long filed;

    public void MarkStale(Entry entry)
    {
        if (entry.IsStale) return;
        entry.IsStale = true;
        stale.Add(entry);
    }

    /// <summary>Files whatever has appeared, moved, changed shape or gone.</summary>
    public void Refresh()
    {
        foreach (var entry in stale)
        {
            entry.IsStale = false;
            entry.Node.List?.Remove(entry.Node);
            if (entry.Renderer.IsRunning) File(entry);
        }
        stale.Clear();
    }

    public void Collect(in Bounds reach, int layerMask, List<Renderer> found)
    {
        Refresh();
        Collect(oversized, reach, layerMask, found);
        var first = StretchAt(reach.Min.Z - MaxExtent);
        var last = Math.Min(StretchAt(reach.Max.Z + MaxExtent), first + ShelfCount - 1);
        for (var stretch = first; stretch <= last; stretch++)
            Collect(shelves[stretch & (ShelfCount - 1)], reach, layerMask, found);
    }

    static void Collect(LinkedList<Entry> shelf, in Bounds reach, int layerMask, List<Renderer> found)
    {
        foreach (var entry in shelf)
            if (entry.Bounds?.Meets(reach) != false && (layerMask & (1 << entry.Renderer.Object.Layer)) != 0)
                found.Add(entry.Renderer);
    }

    static long StretchAt(float z) => (long)MathF.Floor(z / StretchLength);

    void File(Entry entry)
    {
        if (entry.Number == 0) entry.Number = ++filed;
        entry.Bounds = entry.Renderer.LocalBounds?.Transformed(entry.Renderer.Transform.LocalToWorld);
        var shelf = entry.Bounds is { Extent.Z: <= MaxExtent } bounds
            ? shelves[StretchAt(bounds.Center.Z) & (ShelfCount - 1)]
            : oversized;
        shelf.AddLast(entry.Node);
    }

    /// <summary>A renderer's place in the index. It brings its own list node, so that moving allocates nothing.</summary>
    public sealed class Entry
    {
        public Entry(Renderer renderer) => (Renderer, Node) = (renderer, new(this));

        public Renderer Renderer { get; }
        public LinkedListNode<Entry> Node { get; }
        public Bounds? Bounds { get; set; }
        public bool IsStale { get; set; }

        /// <summary>Counts up in the order of first appearance, and keeps renderers at one depth from swapping places.</summary>
        public long Number { get; set; }
    }
}
