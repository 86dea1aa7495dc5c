namespace Ringway.Engine;

/// <summary>Filters over a series of values, each looking a number of places to either side.</summary>
static class Curves
{
    public static float[] MovingMean(float[] values, int reach)
    {
        var sums = new double[values.Length + 1];
        for (var i = 0; i < values.Length; i++)
            sums[i + 1] = sums[i] + values[i];

        var means = new float[values.Length];
        for (var i = 0; i < values.Length; i++)
        {
            var (from, to) = Around(i, reach, values.Length);
            means[i] = (float)((sums[to] - sums[from]) / (to - from));
        }
        return means;
    }

    public static float[] MovingMax(float[] values, int reach)
    {
        var maxima = new float[values.Length];
        for (int i = 0, best = -1; i < values.Length; i++)
        {
            var (from, to) = Around(i, reach, values.Length);
            // Only when the maximum has left the window is the whole window searched again.
            var next = best < from ? best = from : to - 1;
            for (; next < to; next++)
                best = values[next] >= values[best] ? next : best;
            maxima[i] = values[best];
        }
        return maxima;
    }

    static (int From, int To) Around(int index, int reach, int count) =>
        (Math.Max(index - reach, 0), Math.Min(index + reach + 1, count));
}
