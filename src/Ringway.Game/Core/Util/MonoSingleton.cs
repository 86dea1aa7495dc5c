namespace Ringway.Game;

/// <summary>The base of a component that exists once and survives scene loads. An override of a hook calls the base.</summary>
public abstract class MonoSingleton<T> : Component where T : MonoSingleton<T>, new()
{
    public static T Instance => Slot._instance ?? FindOrCreate();

    static State Slot => Application.Local<State>();

    /// <summary>Runs once in the life of the application, however many instances come and go.</summary>
    public virtual void Init() { }

    protected override void OnCreate()
    {
        if (Slot._instance is { } other && other != this)
        {
            Log.Error($"Another instance of {typeof(T)} is already exist! Destroying self...");
            DestroyNow();
            return;
        }

        BecomeInstance();
    }

    protected override void OnDestroy()
    {
        if (Slot._instance == this)
            Slot._instance = null;
    }

    static T FindOrCreate()
    {
        // A component of a scene that is just being activated may be asked for before its own creation hook has run.
        if (Scenes.Find<T>() is { IsAlive: true } placed)
        {
            Log.Info($"[Singleton] Using instance already created: {placed.Object.Name}");
            placed.BecomeInstance();
            return placed;
        }

        var host = SceneObject.Create($"{typeof(T).FullName}(Singleton) ");
        host.KeepAcrossScenes();
        var created = host.Add<T>();
        Log.Info($"[Singleton] An instance of {typeof(T)} was created as \"{host.Name}\" and is kept across scene loads.");
        return created;
    }

    void BecomeInstance()
    {
        var slot = Slot;
        slot._instance = (T)this;
        if (slot._isInitialized)
            return;

        slot._isInitialized = true;
        Object.KeepAcrossScenes();
        Init();
    }

    sealed class State
    {
        public T? _instance;
        public bool _isInitialized;
    }
}
