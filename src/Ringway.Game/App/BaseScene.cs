namespace Ringway.Game;

/// <summary>A scene's entry: it waits for start-up, clears the windows of the scene before, and then sets its scene up.</summary>
public abstract class BaseScene : Component
{
    public abstract string SceneName { get; }

    /// <summary>The set-up has run to its end.</summary>
    public bool IsSetUp { get; private set; }

    public virtual void Initialize() => MainScript.Instance.Initialize();

    /// <summary>An override runs this one too, at the point from which the loading window may go.</summary>
    public virtual IEnumerable<Wait> StartSetup()
    {
        MainScript.Instance.LevelLoadFinish(this);
        yield break;
    }

    protected override void OnCreate() => Initialize();

    protected override void OnStart() => StartRoutine(SetUpWhenReady());

    IEnumerable<Wait> SetUpWhenReady()
    {
        yield return Wait.For(MainScript.Instance.WaitForReady());

        // A toast belongs to no scene: one told as the scene changed, such as at start-up, is still there to be read.
        WindowManager.CloseAll([LoadingWnd.Instance, HintBoxWnd.Instance]);
        var began = WallClock.Now;
        yield return Wait.For(StartSetup());
        Log.Info($"(Level) SetupLevel {(long)(WallClock.Now - began).TotalMilliseconds}ms");
        IsSetUp = true;
    }
}
