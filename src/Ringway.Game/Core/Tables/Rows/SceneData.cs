namespace Ringway.Game;

/// <summary>A play scene. Its name is that of the scene that is loaded around the track.</summary>
public sealed class SceneData : UnlockableData
{
    public const int DefaultId = 2005;

    public string ObstacleNames = "";
    public string NameToView = "";
    public string IconName = "", IconNameSpecial = "";
    public int MinFireworkTime, MaxFireworkTime;
    public int RoadWidth, PerfectAreaX, PerfectAreaRate, PerfectAreaRateView, FrontDistance, BehindDistance, SceneDelay;

    public string[] Obstacles => TableUtil.StringArray(ObstacleNames);

    protected override string UnlockKeyPrefix => "SceneIsUnlock_";
}
