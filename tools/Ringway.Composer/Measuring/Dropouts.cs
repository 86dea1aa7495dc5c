namespace Ringway.Composer;

/// <summary>A moment in mid-song at which the whole mix falls away, and how long it lasts, in seconds.</summary>
public readonly record struct Dropout(double Time, double Seconds);

/// <summary>
/// Finds where a finished sound falls silent for a moment and comes back, as a bad edit does: the whole mix, not one
/// part, far under the music on either side of it. A rest that every track keeps is heard as such a hole when it is too
/// short to be heard as meant, so the caller says how long a hole must be to count as a written stop.
/// </summary>
public static class Dropouts
{
    /// <summary>A hole is this many dB under the mean of the music on either side of it, itself well under the peaks.</summary>
    public const double Depth = 30;

    /// <summary>Shorter holes are heard as the grain of the sound, not as a gap.</summary>
    public const double Shortest = 0.01;

    // Levels are taken every 2 ms; the music around a hole is the 100 ms before it and the 100 ms after.
    const int Hop = Stereo.Rate / 500;
    const int Around = 50;

    /// <summary>The holes of at least <see cref="Shortest"/> and under <paramref name="longest"/> seconds.</summary>
    public static Dropout[] Find(Stereo sound, double longest)
    {
        var power = new double[sound.Length / Hop];
        for (var f = 0; f < power.Length; f++)
        {
            for (var i = f * Hop; i < (f + 1) * Hop; i++)
                power[f] += ((double)sound.Left[i] * sound.Left[i] + (double)sound.Right[i] * sound.Right[i]) / Hop;
        }
        var sums = new double[power.Length + 1];
        for (var f = 0; f < power.Length; f++)
            sums[f + 1] = sums[f] + power[f];
        double Mean(int from, int to)
        {
            (from, to) = (Math.Clamp(from, 0, power.Length), Math.Clamp(to, 0, power.Length));
            return to > from ? (sums[to] - sums[from]) / (to - from) : 0;
        }

        var floor = Math.Pow(10, -Depth / 10);
        var holes = new List<Dropout>();
        for (var start = 1; start < power.Length; start++)
        {
            // A hole falls at once from the music just before it, and stays down until the music comes back as loud.
            var under = Mean(start - Around, start) * floor;
            if (power[start] >= under)
                continue;
            var end = start;
            while (end < power.Length && power[end] < under)
                end++;
            // The frames on either edge are partly in the hole: half of each is counted.
            var seconds = (end - start + 1) * Hop / (double)Stereo.Rate;
            var comesBack = Mean(end, end + Around) * floor > Mean(start, end);
            if (end < power.Length && comesBack && seconds >= Shortest && seconds < longest)
                holes.Add(new Dropout((start - 0.5) * Hop / Stereo.Rate, seconds));
            start = end;
        }
        return [.. holes];
    }
}
