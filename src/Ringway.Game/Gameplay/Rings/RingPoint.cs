namespace Ringway.Game;

/// <summary>One note on the track: its rings, and their one judgement of the runner.</summary>
public sealed class RingPoint
{
    /// <summary>The row of the ring that the runner must pass.</summary>
    public readonly RingData correctRingData;

    /// <summary>Every row with its ring, the correct one first.</summary>
    public readonly OrderedDictionary<RingData, Ring3DMeshCreator> ringDic = [];

    public CollisionResult mCollisionResult;
    public bool isPassed;

    public RingPoint(List<RingData> group)
    {
        correctRingData = group[0];
        Init();
        foreach (var (place, row) in group.Index())
        {
            var ring = ringDic[row] = GetRingObj(row.Type);
            ring.Object.Name = $"{row.Index}_{place}";
            ring.IsCorrect = place == 0;
            ring.SetRingData(row);
        }
    }

    public Ring3DMeshCreator CorrectRing => ringDic[correctRingData];

    public void Init() => (mCollisionResult, isPassed) = (CollisionResult.None, false);

    /// <summary>Whether the note falls due at this reading of the song clock, which it does only once.</summary>
    public bool IsCollide(float passTime)
    {
        if (isPassed || passTime <= correctRingData.Time)
            return false;

        // A spiral is met where its first turn comes round to the runner's angle.
        if (CorrectRing is ScrewRing spiral)
        {
            var angle = Gamer.Instance.playerRotater.Angle;
            if (passTime <= correctRingData.Time + spiral.GetZvalueByAngle(angle) / Gamer.Instance.speedOrDis)
                return false;

            spiral.ScrewRotateToCollideAngle(angle, passTime);
        }

        return isPassed = true;
    }

    /// <summary>Judges the runner at an angle, and tells the bus.</summary>
    public CollisionResult GetCollisionResult(float angle)
    {
        // The frame comes after the note, by much if it was slow. What counts is how the arcs stood as the runner met them.
        foreach (var ring in ringDic.Values)
            ring.Pose(correctRingData.Time);

        var result = CorrectRing.GetCollisionResult(angle, DataManager.SelectActorData.Radius);
        mCollisionResult = result == CollisionResult.Miss && CrossesAnotherRing(angle) ? CollisionResult.WrongColor : result;
        if (MessageOf(mCollisionResult) is { } message)
            MessageBus.Send(message, 0);

        return mCollisionResult;
    }

    public void Performance()
    {
        foreach (var (_, ring) in ringDic)
        {
            if (ring.IsRunning)
                ring.Performance();
        }
    }

    /// <summary>Takes the note out of the run: what is not seen is not judged either.</summary>
    public void HidePoint()
    {
        isPassed = true;
        foreach (var ring in ringDic.Values)
            ring.Hide();
    }

    public void DestroyPoint()
    {
        foreach (var ring in ringDic.Values)
        {
            ring.RemoveStar();
            ring.Recycle();
        }

        ringDic.Clear();
    }

    static Ring3DMeshCreator GetRingObj(int kind) => Gamer.Instance.ringTemplates[kind].Spawn(Gamer.Instance.ringsParent);

    static string? MessageOf(CollisionResult result) => result switch
    {
        CollisionResult.Miss => EMessageType.PlayerMiss,
        CollisionResult.Normal => EMessageType.PlayerNormal,
        CollisionResult.Perfect => EMessageType.PlayerPerfect,
        CollisionResult.WrongColor => EMessageType.PlayerWrongColor,
        _ => null,
    };

    // Only the runner's centre counts here: its width is there to forgive, never to punish. An arc too thin for one
    // segment is not drawn, and what the player cannot see must not cost every heart.
    bool CrossesAnotherRing(float angle) => ringDic.Values.Skip(1).Any(ring => ring.granularity > 0
        && ring.GetCollisionResult(angle, radius: 0) is CollisionResult.Normal or CollisionResult.Perfect);
}
