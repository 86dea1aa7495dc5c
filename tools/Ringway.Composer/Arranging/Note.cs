namespace Ringway.Composer;

/// <summary>A note as it sounds. <c>Step</c> and <c>Steps</c> are its place in the section and its length, as written.</summary>
public sealed record Note(double Time, float Seconds, int Pitch, float Velocity, double Step = 0, double Steps = 0)
{
    /// <summary>Semitones from the note's own pitch to the one it slides in from.</summary>
    public int Slide { get; init; }

    public float Hertz => Composer.Pitch.Hertz(Pitch);
}
