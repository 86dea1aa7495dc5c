namespace Ringway.Composer;

/// <summary>A hall made of delay lines that feed each other.</summary>
public static class Reverb
{
    const double PreDelaySeconds = 0.022;
    const float Darkening = 0.72f;

    // No two lengths share a simple ratio, so the echoes never pile up into a pitch.
    static readonly double[] LineSeconds =
        [0.0317, 0.0371, 0.0419, 0.0479, 0.0533, 0.0593, 0.0673, 0.0739, 0.0827, 0.0911, 0.1013, 0.1129];
    static readonly double[] DiffuserSeconds = [0.0043, 0.0071, 0.0113, 0.0167];

    /// <summary>
    /// The reverberation alone, which falls by 60 dB in <paramref name="seconds"/>, in a space whose walls are
    /// <paramref name="size"/> times as far apart as the hall's.
    /// </summary>
    public static Stereo Of(Stereo send, float seconds, double size = 1)
    {
        float[][] inputs = [Prepare(send.Left, size), Prepare(send.Right, 1.13 * size)];
        var lines = Array.ConvertAll(LineSeconds, length => new DelayLine(length * size));
        var losses = Array.ConvertAll(LineSeconds, length => Stereo.Gain((float)(-60 * length * size / seconds)));
        var outputs = new float[lines.Length];
        var wet = new Stereo(send.Length);
        var channels = wet.Channels;
        for (var i = 0; i < send.Length; i++)
        {
            float sum = 0;
            for (var k = 0; k < lines.Length; k++)
                sum += outputs[k] = float.Lerp(outputs[k], lines[k].Output * losses[k], Darkening);
            for (var k = 0; k < lines.Length; k++)
            {
                // A reflection about the mean mixes every line into every other, and loses no energy.
                lines[(k + 5) % lines.Length].Push(outputs[k] - 2 * sum / lines.Length + inputs[k % 2][i]);
                channels[k % 2][i] += k % 4 < 2 ? outputs[k] : -outputs[k];
            }
        }

        // A send then means the same in a small room as in a large one.
        wet.Scale(Stereo.Gain(Loudness.Integrated(send) - Loudness.Integrated(wet)));
        return wet;
    }

    static float[] Prepare(float[] channel, double stretch)
    {
        var preDelay = new DelayLine(PreDelaySeconds * stretch);
        var diffusers = Array.ConvertAll(DiffuserSeconds, length => new DelayLine(length * stretch));
        Filter thin = new(220), dark = new(8000);
        return Array.ConvertAll(channel, input =>
        {
            var sample = preDelay.Output;
            preDelay.Push(dark.LowPass(thin.HighPass(input)) + 1e-15f);
            foreach (var diffuser in diffusers)
                sample = diffuser.Diffuse(sample);
            return sample;
        });
    }
}
