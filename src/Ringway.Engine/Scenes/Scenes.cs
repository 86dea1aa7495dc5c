namespace Ringway.Engine;

/// <summary>The loaded scenes. The scene "Home" is a copy of the template "Scenes/Home".</summary>
public static class Scenes
{
    static State World => Application.Local<State>();

    /// <summary>The scene that new objects are made in.</summary>
    public static Scene Active { get => World.Active; set => World.Active = value; }

    /// <summary>The objects that survive every load.</summary>
    public static Scene Persistent => World.Persistent;

    public static IReadOnlyList<Scene> Loaded => World.Loaded;

    /// <summary>Every object of every scene, the persistent ones first.</summary>
    public static IEnumerable<SceneObject> Objects(bool includeInactive = false) =>
        Loaded.Prepend(Persistent).SelectMany(scene => scene.Roots).SelectMany(root => root.Tree(includeInactive));

    /// <summary>The first active object of exactly that name.</summary>
    public static SceneObject? Find(string name) => Objects().FirstOrDefault(candidate => candidate.Name == name);

    /// <summary>The first such component on an active object.</summary>
    public static T? Find<T>() where T : class => Objects().Select(candidate => candidate.Get<T>()).OfType<T>().FirstOrDefault();

    /// <summary>Every such component on an active object.</summary>
    public static List<T> FindAll<T>() where T : class =>
        [.. Objects().SelectMany(owner => owner.Components.ToArray().OfType<T>())];

    /// <summary>Loads a scene at the end of the frame, in place of the loaded ones or, if additive, on top of them.</summary>
    public static SceneLoad Load(string name, bool additive = false)
    {
        var requests = World.Requests;
        if (!additive)
        {
            requests.ForEach(overtaken => overtaken.IsDone = true);
            requests.Clear();
        }

        requests.Add(new SceneLoad(name, additive));
        return requests[^1];
    }

    internal static void AtEndOfFrame(Action destruction) => World.Destructions.Enqueue(destruction);

    internal static void EndFrame()
    {
        var world = World;
        while (world.Destructions.TryDequeue(out var destroy))
            destroy();

        if (world.Requests.Count == 0)
            return;

        var request = world.Requests[0];
        world.Requests.RemoveAt(0);
        Log.Guard(request, Perform);
        request.IsDone = true;
    }

    static void Perform(SceneLoad request)
    {
        var world = World;
        var content = Template.CopyDormant(Resources.Require<SceneObject>("Scenes/" + request.Name), request.Name);
        var scene = new Scene(request.Name);
        if (!request.Additive)
        {
            world.Loaded.ForEach(old => old.Unload());
            world.Loaded.Clear();
            world.Active = scene;
        }

        world.Loaded.Add(scene);
        request.Scene = scene;
        content.MoveTo(scene);
    }

    sealed class State
    {
        public readonly Scene Persistent = new("Persistent");
        public readonly List<Scene> Loaded = [new("Empty")];
        public readonly List<SceneLoad> Requests = [];
        public readonly Queue<Action> Destructions = [];
        public Scene Active;

        public State() => Active = Loaded[0];
    }
}
