namespace Ringway.Engine;

/// <summary>
/// One thread's view of a sound as stereo samples (x left, y right), exact at any position and fastest in order.
/// </summary>
public interface ISampleReader
{
    /// <summary>Fills the span from a sample position on. What is damaged or lies outside the sound reads as silence.</summary>
    void Read(long position, Span<Vector2> samples);
}
