namespace Ringway.Game;

/// <summary>The standings in the frame of the components that read what others update; every other one stands at 0.</summary>
public static class FrameOrder
{
    /// <summary>The drag turns the runner first, so that a note is judged at the angle that its frame is drawn with.</summary>
    public const int Steering = -200;

    /// <summary>The song clock and the judging, whose results the rest of the frame shows.</summary>
    public const int Run = -100;
}
