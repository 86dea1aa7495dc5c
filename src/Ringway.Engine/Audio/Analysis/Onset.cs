namespace Ringway.Engine;

/// <summary>A moment at which a new sound starts.</summary>
/// <param name="seconds">When, more finely than the frame that it is reported in.</param>
/// <param name="strength">How it stands out in the song: above 0.2 it is worth a tap, above 6 it is a main accent.</param>
/// <param name="rank">How it stands out among its neighbours: 0 less the number of stronger onsets within about a second.</param>
public sealed record Onset(float seconds, float strength, int rank);
