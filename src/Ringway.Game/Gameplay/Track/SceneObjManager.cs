namespace Ringway.Game;

/// <summary>Dresses the track as the chart asks, and keeps the templates of everything that stands on it.</summary>
public sealed class SceneObjManager : MonoSingleton<SceneObjManager>
{
    /// <summary>The render layer that the main camera leaves out.</summary>
    public const int HiddenLayer = 10;

    static readonly Vector3 OutOfSight = new(10000);

    /// <summary>How many seconds after its time a decoration is still worth putting up.</summary>
    public float advance = 2;

    public Dictionary<string, SceneObject?> templateDic = [];
    public readonly List<SceneObj> sceneObjs = [];
    public readonly List<SceneSwitchAction> switchList = [];

    /// <summary>What each type of switch acts on.</summary>
    public readonly List<SceneObject?> switchObjs = [];

    // What is still to be done, so that a frame does not walk the whole chart.
    readonly List<SceneObj> unbuilt = [];
    Queue<SceneSwitchAction> upcoming = [];

    public SceneObject TemplateOf(string name) =>
        templateDic.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"The track object \"{name}\" was not preloaded.");

    /// <summary>Fills every template's pool before the run.</summary>
    public void PreLoadObject()
    {
        foreach (var template in templateDic.Values)
        {
            template?.Spawn(OutOfSight).Recycle();
            template?.ReservePool(0, ObjectPool.Warm);
        }
    }

    public void InitSceneObjTime(List<List<RingData>> groups)
    {
        ClearAll();
        switchObjs.AddRange(Scenes.Find("LightObjs"), Scenes.Find("UVMoverOnce"));

        var (decorations, switches) = ActionTokens.Dressing(groups);
        sceneObjs.AddRange(decorations);
        unbuilt.AddRange(decorations);
        switchList.AddRange(switches);
        upcoming = new(switches.OrderBy(action => action.time));
    }

    public void TryGenerate(float passedTime)
    {
        foreach (var decoration in unbuilt)
        {
            if (passedTime < decoration.time + advance)
                Generate(decoration);
        }

        unbuilt.RemoveAll(static decoration => decoration.isGenerated);
    }

    public void TryExecuteSwitch(float passedTime)
    {
        while (upcoming.TryPeek(out var next) && next.time <= passedTime)
            Execute(upcoming.Dequeue());
    }

    public void ClearAll() => Clear(static spawned => spawned.Recycle());

    /// <summary>Lets go of a level that is being left. The manager outlives it, but the pool does not.</summary>
    public void Discard()
    {
        Clear(static spawned => spawned.Destroy());
        templateDic = [];
    }

    void Clear(Action<SceneObject> remove)
    {
        foreach (var spawned in sceneObjs.Select(decoration => decoration.obj).OfType<SceneObject>())
            remove(spawned);

        sceneObjs.Clear();
        unbuilt.Clear();
        switchList.Clear();
        upcoming.Clear();
        switchObjs.Clear();
    }

    void Generate(SceneObj decoration)
    {
        decoration.obj = TemplateOf(decoration.typeName).Spawn(Object, new Vector3(0, 0, decoration.pos));
        decoration.obj.Transform.LocalScale = new Vector3(1, 1, decoration.objLenthRate);
        if (decoration.psSize != 0)
            decoration.obj.Get<ComSetSize>()?.SetSize(0);

        decoration.isGenerated = true;
    }

    void Execute(SceneSwitchAction action)
    {
        action.isExecute = true;
        if (switchObjs[action.switchType].OrNull() is not { } target)
            return;

        Utils.SetLayerRecursively(target, action.isOpen ? 0 : HiddenLayer);
        if (action.switchType == SceneSwitchAction.Sweep)
            target.Require<UVMoverOnce>().JustDoIt(action.duration);
    }
}
