/*
 * Crosses two delay lines so that the send, summed to mono, sounds first on the left and then on
 * the right, and returns only the echoes.
 */
namespace Ringway.Composer;

/// <summary>An echo that bounces from left to right, thinner and darker each time.</summary>
public static class Echo
{
    public static Stereo Of(Stereo send, double seconds, float feedback)
    {
        var wet = new Stereo(send.Length);
        DelayLine left = new(seconds), right = new(seconds);
        Filter thin = new(300), dark = new(4500);
        for (var i = 0; i < send.Length; i++)
        {
            wet.Add(i, new Vector2(left.Output, right.Output));
            var input = (send.Left[i] + send.Right[i]) / 2 + right.Output * feedback;
            // The right line must take the left's output before the left is pushed and moves on.
            right.Push(left.Output * MathF.Sqrt(feedback));
            left.Push(dark.LowPass(thin.HighPass(input)));
        }
        return wet;
    }
}
