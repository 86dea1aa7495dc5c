using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Ringway.Engine;

/// <summary>The magnitude spectra of many Hann windows of a sound at once, each in a lane of the processor's vectors.</summary>
/// <remarks>Taken one by one, a song's windows cost more than half as much as decoding it; this way, a sixth.</remarks>
sealed class BatchFft
{
    public const int Size = 2048;

    // A real window is transformed as half as many complex numbers, its even samples real and its odd ones imaginary.
    const int Half = Size / 2;

    static readonly float[] Cos = [.. Enumerable.Range(0, Size).Select(i => float.CosPi((float)i / Half))];
    static readonly float[] Sin = [.. Enumerable.Range(0, Half).Select(i => -float.SinPi((float)i / Half))];
    static readonly int[] BitReversed = [.. Enumerable.Range(0, Half).Select(ReverseBits)];

    readonly Point[] points = new Point[Half];
    readonly Vector<float>[] magnitudes = new Vector<float>[Half];

    public static int Lanes => Vector<float>.Count;

    /// <summary>Lane n of each bin belongs to the window that starts n hops into the samples.</summary>
    public ReadOnlySpan<Vector<float>> Magnitudes(ReadOnlySpan<float> samples, int hop)
    {
        Gather(samples, hop);
        for (var span = 1; span < Half; span *= 2)
            Butterflies(span);
        for (var bin = 0; bin < Half; bin++)
        {
            var ((re, im), (mirrorRe, mirrorIm)) = (points[bin], points[(Half - bin) % Half]);
            var (oddRe, oddIm) = Turn(new(im + mirrorIm, mirrorRe - re), bin);
            var (x, y) = (re + mirrorRe + oddRe, im - mirrorIm + oddIm);
            magnitudes[bin] = Vector.SquareRoot(x * x + y * y) / 2;
        }
        return magnitudes;
    }

    void Gather(ReadOnlySpan<float> samples, int hop)
    {
        var values = MemoryMarshal.Cast<Point, float>(points.AsSpan());
        for (var i = 0; i < Size; i++)
        {
            var lanes = values.Slice((2 * BitReversed[i / 2] + i % 2) * Lanes, Lanes);
            var hann = (1 - Cos[i]) / 2;
            for (var lane = 0; lane < lanes.Length; lane++)
                lanes[lane] = samples[lane * hop + i] * hann;
        }
    }

    void Butterflies(int span)
    {
        var step = Half / span;
        for (var start = 0; start < Half; start += 2 * span)
        {
            for (var i = 0; i < span; i++)
            {
                ref var low = ref points[start + i];
                ref var high = ref points[start + i + span];
                var (re, im) = Turn(high, i * step);
                high = new(low.Re - re, low.Im - im);
                low = new(low.Re + re, low.Im + im);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Point Turn(Point point, int angle) =>
        new(point.Re * Cos[angle] - point.Im * Sin[angle], point.Re * Sin[angle] + point.Im * Cos[angle]);

    static int ReverseBits(int index)
    {
        var reversed = 0;
        for (var bit = 1; bit < Half; bit *= 2)
            reversed = 2 * reversed + index / bit % 2;
        return reversed;
    }

    readonly record struct Point(Vector<float> Re, Vector<float> Im);
}
