namespace Ringway.Composer;

/// <summary>What one track plays in a section: patterns in a row, repeated until the section is full.</summary>
public sealed class Part(Track track, IReadOnlyList<Pattern> patterns, Settings settings)
{
    public Track Track => track;
    public IReadOnlyList<Pattern> Patterns => patterns;
    public int Transpose { get; } = settings.Whole("up");

    /// <summary>Decibels over the section.</summary>
    public Ramp Gain { get; } = Ramp.Parse(settings.Text("gain") ?? "0");

    /// <summary>A low-pass filter over the section, from 0 (shut) to 1 (open); none when not asked for.</summary>
    public Ramp? Opening { get; } = settings.Text("open") is { } text ? Ramp.Parse(text) : null;
}
