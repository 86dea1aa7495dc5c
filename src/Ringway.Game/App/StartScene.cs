namespace Ringway.Game;

/// <summary>The entry of the first scene, which only sees start-up through and passes on to the home scene.</summary>
public sealed class StartScene : BaseScene
{
    public override string SceneName => "GameStart";

    public override IEnumerable<Wait> StartSetup()
    {
        GlobalFunc.LoadScene(SceneNames.Home);
        yield break;
    }

    [Resource("Scenes/" + SceneNames.GameStart)]
    static SceneObject Layout() => new SceneObject(SceneNames.GameStart).With(
        new SceneObject(nameof(RemoteData)).With(new RemoteData()),
        new SceneObject(nameof(AnalyticHelper)).With(new AnalyticHelper()),
        new SceneObject(nameof(DailyPush)).With(new DailyPush()),
        new SceneObject(nameof(AndroidCallback)).With(new AndroidCallback()),
        UIRoot.Layout(),
        AdsManager.Layout(),
        new SceneObject(nameof(StartScene)).With(new StartScene()));
}
