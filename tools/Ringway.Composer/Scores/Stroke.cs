namespace Ringway.Composer;

/// <summary>One event of a pattern, timed in steps: written pitches, or a role that the chord of the moment fills.</summary>
public sealed record Stroke(double Step, double Length, float Velocity, char Role, int[] Pitches, bool Slides = false)
{
    public const char Written = '\0';
    public const char WholeChord = 'x';
    public const float Plain = 0.8f, Accent = 1, Ghost = 0.4f;
}
