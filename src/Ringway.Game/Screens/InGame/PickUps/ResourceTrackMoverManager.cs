/*
 * Launches volleys of projectiles from a point towards the matching counter in the resource bar.
 * Each volley is a routine that spawns its projectiles at intervals, waits for the last to land
 * and then calls its end action. The projectiles steer themselves through TrackMover and report
 * back through destroyEvent. The flags isOver and isStop belong to the manager and are shared by
 * the volleys.
 */
namespace Ringway.Game;

/// <summary>Sends gems and revive coins flying to the resource bar, and reports when the last has landed.</summary>
public sealed partial class ResourceTrackMoverManager : MonoSingleton<ResourceTrackMoverManager>
{
    public const int Gems = 0, ReviveCoins = 1;

    const float LaunchIntervalSeconds = 0.15f, UpwardsDegrees = 270;
    const int UsualVolley = 4;

    /// <summary>
    /// The projectiles in flight; each leaves the list when it lands.
    /// </summary>
    readonly List<SceneObject> allTrackObj = [];
    SceneObject diamondObj = null!, reviveCoin = null!, OverObj = null!;
    SceneObject? diamondOverEffect;
    bool isOver, isStop;

    static SceneObject Sky => UIRoot.Required.RootLayer(ECanvasLayer.Guide);

    /// <summary>The usual volley, after which the bar shows the new amount.</summary>
    public void FlyToBar(int type, Vector3 from, Action? then = null) =>
        CreateDiamondOrReviveCoinTrackMover(type, UsualVolley, from.X, from.Y, from.Z, startAngle: UpwardsDegrees, overEvent: () =>
        {
            GlobalFunc.UpdateResourceBar();
            then?.Invoke();
        });

    public void CreateDiamondOrReviveCoinTrackMover(
        int type, int num, float x, float y, float z, Action? overEvent, float startAngle)
    {
        isStop = false;
        SoundManager.Instance.PlaySound(ConstantData.Add_Diamond_Sound);
        StartRoutine(Volley(type, num, new Vector3(x, y, z), overEvent, startAngle));
    }

    /// <summary>Ends every volley at once.</summary>
    public void ClearAllTrackMover()
    {
        // This flag releases a waiting volley, which still calls its end action.
        isStop = true;
        allTrackObj.ForEach(projectile => projectile.Destroy());
        allTrackObj.Clear();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        diamondObj = Resources.Require<SceneObject>(GemTemplate);
        reviveCoin = Resources.Require<SceneObject>(CoinTemplate);
        OverObj = Resources.Require<SceneObject>(BurstTemplate);
    }

    /// <summary>
    /// Null when there is no bar to fly to; the caller then skips the flight.
    /// </summary>
    static Transform? CounterOf(int type) => UIRoot.Instance is not { CommonComponentExists: true, ResourceBar: var bar } ? null
        : type == ReviveCoins ? bar.GetReviveTF()
        : bar.GetDiamondTF();

    IEnumerable<Wait> Volley(int type, int num, Vector3 point, Action? overEvent, float startAngle)
    {
        // Four projectiles leave at about 0, 0.15, 0.3 and 0.45 seconds. After the last, the
        // routine waits just one frame before it looks for the landing.
        for (var k = 1; k <= num && !isStop; k++)
        {
            CreateDiamondTrackMover(type, point, isLast: k == num, startAngle);
            yield return k < num ? Wait.Seconds(LaunchIntervalSeconds) : Wait.NextFrame;
        }

        // An empty volley has no last projectile to set isOver, so it must not wait here.
        while (num > 0 && !isOver && !isStop)
            yield return Wait.NextFrame;

        overEvent?.Invoke();
    }

    void CreateDiamondTrackMover(int type, Vector3 point, bool isLast, float startAngle)
    {
        // Cleared only as the last projectile leaves, which wipes out the result of an earlier
        // volley before the wait begins.
        if (isLast)
            isOver = false;

        var projectile = (type == ReviveCoins ? reviveCoin : diamondObj).Spawn(Sky);
        if (CounterOf(type) is { } target)
        {
            CreateTrackMover(projectile, target, point, isLast, startAngle);
            return;
        }

        projectile.Recycle();
        // With no counter, the last projectile counts as landed at once; otherwise the volley
        // would wait for a landing that never comes.
        isOver = isLast;
    }

    void CreateTrackMover(SceneObject projectile, Transform target, Vector3 point, bool isLast, float startAngle)
    {
        allTrackObj.Add(projectile);
        projectile.Transform.Position = point;
        projectile.Transform.LocalAngles = new Vector3(startAngle, 90, 0);
        var mover = projectile.Require<TrackMover>();
        // Set before StartMove, so that the handler is in place for any landing. Only the last
        // projectile can raise isOver, and the others leave it as it is.
        mover.destroyEvent = () =>
        {
            Burst(mover.endPos);
            isOver |= isLast;
            allTrackObj.Remove(projectile);
        };
        mover.StartMove(target, EndType.UI_TF);
    }

    void Burst(Vector3 point)
    {
        // One burst object is copied at the first landing and then moved and replayed for later
        // ones.
        diamondOverEffect = diamondOverEffect.OrNull() ?? Template.Copy(OverObj, Sky);
        diamondOverEffect.Transform.Position = point;
        diamondOverEffect.Require<CanvasParticles>().Play();
    }
}
