namespace Ringway.Game;

/// <summary>
/// One note on the track: its rows, the rings that show them while the note is in sight, and their one judgement of the
/// runner. Rings come from their pools as the note comes into sight and go back once it is behind, so a long chart costs
/// no more while it is played than a short one, and its level is built without a mesh.
/// </summary>
public sealed class RingPoint
{
    /// <summary>The row of the ring that the runner must pass.</summary>
    public readonly RingData correctRingData;

    public CollisionResult mCollisionResult;
    public bool isPassed;

    readonly List<RingData> rows;
    readonly Ring3DMeshCreator[] rings;

    // Made with the note, so that putting its rings on the track costs no memory.
    readonly string[] names;

    bool isHidden;

    public RingPoint(List<RingData> group)
    {
        (rows, correctRingData, rings, names) = (group, group[0], new Ring3DMeshCreator[group.Count], new string[group.Count]);
        for (var place = 0; place < group.Count; place++)
            names[place] = $"{group[place].Index}_{place}";

        Init();
    }

    /// <summary>Every row, the correct one first.</summary>
    public IReadOnlyList<RingData> Rows => rows;

    /// <summary>Every row's ring, the correct one first, put on the track if they were not on it.</summary>
    public ReadOnlySpan<Ring3DMeshCreator> Rings
    {
        get
        {
            Show();
            return rings;
        }
    }

    public Ring3DMeshCreator CorrectRing => Rings[0];

    /// <summary>Whether the note's rings are on the track.</summary>
    public bool IsShown => rings[0] is not null;

    /// <summary>Whether a spiral of this note still has the runner, which it hands back only where it ends.</summary>
    public bool IsCarrying => rings[0] is ScrewRing { IsCarrying: true };

    public void Init() => (mCollisionResult, isPassed, isHidden) = (CollisionResult.None, false, false);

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
        foreach (var ring in Rings)
            ring.Pose(correctRingData.Time);

        var result = CorrectRing.GetCollisionResult(angle, DataManager.SelectActorData.Radius);
        mCollisionResult = result == CollisionResult.Miss && CrossesAnotherRing(angle) ? CollisionResult.WrongColor : result;
        if (MessageOf(mCollisionResult) is { } message)
            MessageBus.Send(message, 0);

        return mCollisionResult;
    }

    /// <summary>Moves the rings, which are put on the track first when the note has just come into sight.</summary>
    public void Performance()
    {
        if (isHidden)
            return;

        foreach (var ring in Rings)
        {
            if (ring.IsRunning)
                ring.Performance();
        }
    }

    /// <summary>Takes the note out of the run: what is not seen is not judged either, and does not come back.</summary>
    public void HidePoint()
    {
        (isPassed, isHidden) = (true, true);
        foreach (var ring in rings)
            ring?.Hide();
    }

    /// <summary>Gives the rings back to their pools. The note keeps its rows, and its judgement.</summary>
    public void DestroyPoint()
    {
        for (var place = 0; place < rings.Length; place++)
        {
            rings[place]?.RemoveStar();
            rings[place]?.Recycle();
            rings[place] = null!;
        }
    }

    void Show()
    {
        if (IsShown)
            return;

        for (var place = 0; place < rows.Count; place++)
        {
            var row = rows[place];
            var ring = rings[place] = Gamer.Instance.ringTemplates[row.Type].Spawn(Gamer.Instance.ringsParent);
            ring.Object.Name = names[place];
            ring.IsCorrect = place == 0;
            ring.SetRingData(row);
            if (isHidden)
                ring.Hide();
        }
    }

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
    bool CrossesAnotherRing(float angle)
    {
        foreach (var ring in Rings[1..])
        {
            if (ring.granularity > 0 && ring.GetCollisionResult(angle, radius: 0) is CollisionResult.Normal or CollisionResult.Perfect)
                return true;
        }

        return false;
    }
}
