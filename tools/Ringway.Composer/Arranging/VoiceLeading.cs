namespace Ringway.Composer;

/// <summary>Picks the inversion of each chord that moves the hand least.</summary>
public static class VoiceLeading
{
    // A semitone between the outer pair of voices sounds like a wrong note; inside the chord it is colour.
    const int ClashCost = 12;

    /// <summary>A close voicing, low to high, that starts in the octave above <paramref name="floor"/>.</summary>
    public static int[] Voice(Chord chord, int floor, int[]? previous)
    {
        int[] hand = previous ?? [floor + 4, floor + 8, floor + 12];
        return chord.Intervals
            .Select(lowest => Pitch.Above(floor, chord.Root + lowest))
            .Select(bottom => chord.Intervals.Select(interval => Pitch.Above(bottom, chord.Root + interval)).Order().ToArray())
            .MinBy(voicing => Distance(voicing, hand) + Distance(hand, voicing) + Clashes(voicing) * ClashCost)!;
    }

    static int Distance(int[] from, int[] to) => from.Sum(pitch => to.Min(other => Math.Abs(other - pitch)));

    static int Clashes(int[] voicing) => (voicing[1] - voicing[0] == 1 ? 1 : 0) + (voicing[^1] - voicing[^2] == 1 ? 1 : 0);
}
