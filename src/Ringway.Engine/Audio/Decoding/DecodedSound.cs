namespace Ringway.Engine;

/// <summary>A short sound decoded once, which any number of threads may read.</summary>
sealed class DecodedSound : AudioFile, ISampleReader
{
    readonly Vector2[] sound;

    public DecodedSound(ISampleReader source, int length) : base(AudioClip.SampleRate, length) =>
        source.Read(0, sound = new Vector2[length]);

    protected override ISampleReader OpenDecoder() => this;

    void ISampleReader.Read(long position, Span<Vector2> samples) => sound.AsSpan((int)position, samples.Length).CopyTo(samples);
}
