namespace Ringway.Testing;

/// <summary>Plays a run as a player does: it looks at the next arc and drags the pointer, no faster than a hand could.</summary>
public sealed class Bot(TestApp game)
{
    Vector2 pointer = Screen.Size * new Vector2(0.5f, 0.3f);
    bool isHeld;
    int next;

    /// <summary>How fast the bot turns the runner at most.</summary>
    public float MaxDegreesPerSecond { get; init; } = 720;

    /// <summary>The angle to steer for at a note; by default the middle of its correct arc.</summary>
    public Func<RingData, float> Aim { get; init; } = ring => ring.MidAngle;

    /// <summary>How each note that has been judged went, in the order of the chart.</summary>
    public List<CollisionResult> Judgements =>
        [.. Points.Select(point => point.mCollisionResult).Where(result => result != CollisionResult.None)];

    // A copy, because the run lets go of its notes when it ends.
    RingPoint[] Points { get; } = [.. Gamer.Instance.points];

    /// <summary>Plays until the clock stops: at the song's end, or when health is gone.</summary>
    public Bot PlayToEnd(double frameSeconds = TestApp.FrameSeconds) => PlayUntil(() => false, frameSeconds);

    public Bot PlayTo(float songTime) => PlayUntil(() => Gamer.Instance.PassedTime >= songTime);

    /// <summary>Plays until the condition holds or the clock stops, and lets go of the pointer.</summary>
    public Bot PlayUntil(Func<bool> condition, double frameSeconds = TestApp.FrameSeconds)
    {
        game.RunUntil(() => Gamer.Instance.isPlaying, seconds: 2);
        while (Gamer.Current is { isPlaying: true } && !condition())
        {
            Steer(frameSeconds);
            game.Step(frameSeconds);
        }

        Report(held: false);
        return this;
    }

    /// <summary>Moves the pointer for a frame of this length, which the caller then runs.</summary>
    public void Steer(double frameSeconds = TestApp.FrameSeconds)
    {
        if (!isHeld)
        {
            Report(held: true);
            return;
        }

        var reach = (float)(MaxDegreesPerSecond * frameSeconds);
        var degrees = Math.Clamp(DegreesToGo(), -reach, reach);
        pointer.X += degrees / (360 * ConstantData.RoateRate) * Screen.Width;
        Report(held: true);
    }

    float DegreesToGo()
    {
        while (next < Points.Length && (Points[next].isPassed || !RingKind.IsArc(Points[next].correctRingData.Type)))
            next++;

        return next < Points.Length
            ? Utils.GetUsefulAngle(Aim(Points[next].correctRingData) - Gamer.Instance.playerRotater.Angle)
            : 0;
    }

    void Report(bool held) => Input.ReportPointer(pointer, isHeld = held);
}
