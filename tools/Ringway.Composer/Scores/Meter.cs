namespace Ringway.Composer;

/// <summary>How a score counts: beats a minute, steps in a bar and in a beat, and how late every second step falls.</summary>
public sealed record Meter(float Tempo, int StepsPerBar, int StepsPerBeat, float Swing)
{
    public static Meter Read(Settings settings) =>
        new(settings.Positive("tempo", 120), settings.Count("bar", 16), settings.Count("beat", 4), settings.Number("swing"));

    public double StepSeconds => 60.0 / Tempo / StepsPerBeat;
    public double BarSeconds => StepSeconds * StepsPerBar;

    /// <summary>The time of a step. Swing stretches the first step of each pair and squeezes the second.</summary>
    public double Seconds(double step) => (step + Swing * (1 - Math.Abs(step % 2 - 1))) * StepSeconds;
}
