namespace Ringway.Game;

/// <summary>
/// Keeps inactive copies of templates for reuse, first in, first out. It goes with the scene that it was made in.
/// </summary>
public sealed class ObjectPool : Component
{
    const int DefaultPoolSize = 3;

    public StartupPoolMode startupPoolMode;
    public StartupPool[] startupPools = [];

    readonly Dictionary<SceneObject, Queue<SceneObject>> pooledObjects = [];
    readonly Dictionary<SceneObject, SceneObject> spawnedObjects = [];
    readonly List<SceneObject> tempList = [];
    bool startupPoolsCreated;

    public enum StartupPoolMode
    {
        OnCreate,
        OnStart,
        CallManually,
    }

    public static ObjectPool instance => Application.Local<State>()._instance.OrNull() ?? FindOrCreate();

    public static void CreateStartupPools() => instance.CreateStartupPoolsOnce();

    public static void CreatePool(SceneObject? template, int initialPoolSize)
    {
        if (template.Exists())
            instance.PoolOf(template, initialPoolSize);
    }

    /// <summary>Makes copies ahead of need, until there are so many of the template, spawned or pooled.</summary>
    /// <param name="prepare">Readies each pooled copy for its next use.</param>
    public static void Reserve(SceneObject template, int size, Action<SceneObject>? prepare = null)
    {
        var pooled = instance.PoolOf(template, 0);
        var count = pooled.Count + CountSpawned(template);
        pooled.EnsureCapacity(Math.Max(size, count));
        for (; count < size; count++)
            pooled.Enqueue(instance.NewCopy(template));

        foreach (var copy in pooled)
            prepare?.Invoke(copy);
    }

    /// <summary>Switches a pooled copy on and off again, so that it has made what it makes for itself before its first use.</summary>
    public static void Warm(SceneObject copy)
    {
        copy.SetActive(true);
        copy.SetActive(false);
    }

    public static SceneObject Spawn(SceneObject template, Vector3 position, Quaternion? rotation = null) =>
        Spawn(template, null, position, rotation);

    /// <summary>Hands out an active copy at scale one, placed in its parent's space.</summary>
    public static SceneObject Spawn(
        SceneObject template, SceneObject? parent = null, Vector3 position = default, Quaternion? rotation = null)
    {
        var pool = instance;
        var spawned = pool.Take(template);
        spawned.SetParent(parent);
        spawned.Transform.LocalPosition = position;
        spawned.Transform.LocalRotation = rotation ?? Quaternion.Identity;
        spawned.Transform.LocalScale = Vector3.One;
        pool.spawnedObjects[spawned] = template;
        spawned.SetActive(true);
        return spawned;
    }

    /// <summary>Takes a spawned object back. Any other object is destroyed.</summary>
    public static void Recycle(SceneObject spawned)
    {
        var pool = instance;
        if (pool.spawnedObjects.Remove(spawned, out var template))
        {
            pool.pooledObjects[template].Enqueue(pool.Shelve(spawned));
            return;
        }

        // It leaves its parent at once, so that the caller can count the children that remain.
        spawned.SetParent(pool.Object);
        spawned.Destroy();
    }

    public static void RecycleAll(SceneObject template) =>
        RecycleEach(GetSpawned(template, instance.tempList, appendList: false));

    public static void RecycleAll()
    {
        var pool = instance;
        pool.tempList.AddRange(pool.spawnedObjects.Keys);
        RecycleEach(pool.tempList);
    }

    public static bool IsSpawned(SceneObject candidate) => instance.spawnedObjects.ContainsKey(candidate);

    public static int CountPooled(SceneObject template) => instance.pooledObjects.GetValueOrDefault(template)?.Count ?? 0;

    public static int CountSpawned(SceneObject template) => SpawnedFrom(template).Count();

    public static int CountAllPooled() => instance.pooledObjects.Values.Sum(pooled => pooled.Count);

    public static List<SceneObject> GetPooled(SceneObject template, List<SceneObject>? list = null, bool appendList = false) =>
        Fill(list ?? [], instance.pooledObjects.GetValueOrDefault(template) ?? [], appendList);

    public static List<SceneObject> GetSpawned(SceneObject template, List<SceneObject>? list = null, bool appendList = false) =>
        Fill(list ?? [], SpawnedFrom(template), appendList);

    protected override void OnCreate()
    {
        Application.Local<State>()._instance = this;
        if (startupPoolMode == StartupPoolMode.OnCreate)
            CreateStartupPoolsOnce();
    }

    protected override void OnStart()
    {
        if (startupPoolMode == StartupPoolMode.OnStart)
            CreateStartupPoolsOnce();
    }

    static ObjectPool FindOrCreate() =>
        Application.Local<State>()._instance = Scenes.Find<ObjectPool>() ?? SceneObject.Create("ObjectPool").Add<ObjectPool>();

    static IEnumerable<SceneObject> SpawnedFrom(SceneObject template) =>
        instance.spawnedObjects.Where(entry => entry.Value == template).Select(entry => entry.Key);

    static List<SceneObject> Fill(List<SceneObject> list, IEnumerable<SceneObject> objects, bool append)
    {
        if (!append)
            list.Clear();

        list.AddRange(objects);
        return list;
    }

    // An object that is switched off may recycle its own parts, which must not then be recycled a second time.
    static void RecycleEach(List<SceneObject> objects)
    {
        for (var i = 0; i < objects.Count; i++)
        {
            if (IsSpawned(objects[i]))
                Recycle(objects[i]);
        }

        objects.Clear();
    }

    void CreateStartupPoolsOnce()
    {
        if (startupPoolsCreated)
            return;

        startupPoolsCreated = true;
        foreach (var (template, size) in startupPools)
            CreatePool(template, size);
    }

    Queue<SceneObject> PoolOf(SceneObject template, int initialSize)
    {
        if (pooledObjects.TryGetValue(template, out var pooled))
            return pooled;

        pooledObjects[template] = pooled = [];
        while (pooled.Count < initialSize)
            pooled.Enqueue(NewCopy(template));

        return pooled;
    }

    SceneObject Take(SceneObject template)
    {
        var pooled = PoolOf(template, DefaultPoolSize);
        while (pooled.TryDequeue(out var copy))
        {
            if (copy.IsAlive)
                return copy;
        }

        return NewCopy(template);
    }

    SceneObject NewCopy(SceneObject template) => Shelve(Template.CopyDormant(template, template.Name + "(Clone)"));

    SceneObject Shelve(SceneObject copy)
    {
        copy.Inactive().SetParent(Object);
        return copy;
    }

    public readonly record struct StartupPool(SceneObject? template, int size);

    sealed class State
    {
        public ObjectPool? _instance;
    }
}
