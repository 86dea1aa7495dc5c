/*
 * Forwards pool calls made on an object or a component to the static ObjectPool, which does the
 * work; nothing is stored here. The component block goes through target.Object to the SceneObject
 * block, then turns the objects it gets back into T: Require does so for a spawned copy, Fill for
 * a list.
 */
namespace Ringway.Game;

/// <summary>The pool's operations as calls on a template or a spawned object. A component stands for its object.</summary>
public static class ObjectPoolExtensions
{
    extension(SceneObject target)
    {
        public void CreatePool(int initialPoolSize = 0) => ObjectPool.CreatePool(target, initialPoolSize);

        public void ReservePool(int size, Action<SceneObject>? prepare = null) => ObjectPool.Reserve(target, size, prepare);

        public SceneObject Spawn(SceneObject? parent = null, Vector3 position = default, Quaternion? rotation = null) =>
            ObjectPool.Spawn(target, parent, position, rotation);

        // The position is required here, so a Spawn call without arguments still binds to the
        // overload above.
        public SceneObject Spawn(Vector3 position, Quaternion? rotation = null) => ObjectPool.Spawn(target, position, rotation);

        public void Recycle() => ObjectPool.Recycle(target);

        public void RecycleAll() => ObjectPool.RecycleAll(target);

        public bool IsSpawned() => ObjectPool.IsSpawned(target);

        public int CountPooled() => ObjectPool.CountPooled(target);

        public int CountSpawned() => ObjectPool.CountSpawned(target);

        public List<SceneObject> GetPooled(List<SceneObject>? list = null, bool appendList = false) =>
            ObjectPool.GetPooled(target, list, appendList);

        public List<SceneObject> GetSpawned(List<SceneObject>? list = null, bool appendList = false) =>
            ObjectPool.GetSpawned(target, list, appendList);
    }

    extension<T>(T target) where T : Component
    {
        public void CreatePool(int initialPoolSize = 0) => target.Object.CreatePool(initialPoolSize);

        // The pool deals in objects, so the callback is wrapped to look up T on the copy it
        // receives. A null callback stays null instead of becoming a wrapper that would fail when
        // called.
        public void ReservePool(int size, Action<T>? prepare = null) =>
            target.Object.ReservePool(size, prepare is null ? null : copy => prepare(copy.Require<T>()));

        public T Spawn(SceneObject? parent = null, Vector3 position = default, Quaternion? rotation = null) =>
            target.Object.Spawn(parent, position, rotation).Require<T>();

        public T Spawn(Vector3 position, Quaternion? rotation = null) => target.Spawn(null, position, rotation);

        public void Recycle() => target.Object.Recycle();

        public void RecycleAll() => target.Object.RecycleAll();

        public bool IsSpawned() => target.Object.IsSpawned();

        public int CountPooled() => target.Object.CountPooled();

        public int CountSpawned() => target.Object.CountSpawned();

        // The pool returns a list of objects first, because the caller's list holds T and can't be
        // handed down; Fill then applies appendList.
        public List<T> GetPooled(List<T>? list = null, bool appendList = false) =>
            Fill(list, target.Object.GetPooled(), appendList);

        public List<T> GetSpawned(List<T>? list = null, bool appendList = false) =>
            Fill(list, target.Object.GetSpawned(), appendList);
    }

    static List<T> Fill<T>(List<T>? list, List<SceneObject> objects, bool append) where T : Component
    {
        list ??= [];
        if (!append)
            list.Clear();

        // Get may find no T on a copy, and OfType drops those nulls. With three copies of which
        // one lacks T, two are added, so the list can be shorter than the count methods say.
        list.AddRange(objects.Select(copy => copy.Get<T>()).OfType<T>());
        return list;
    }
}
