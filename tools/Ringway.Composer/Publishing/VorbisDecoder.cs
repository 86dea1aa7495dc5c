using NVorbis;

namespace Ringway.Composer;

/// <summary>Reads Ogg Vorbis back into sound, so that what was published can be measured as it will be heard.</summary>
public static class VorbisDecoder
{
    public static Stereo Decode(byte[] ogg)
    {
        using var reader = new VorbisReader(new MemoryStream(ogg), closeOnDispose: true);
        if (reader.Channels != 2 || reader.SampleRate != Stereo.Rate)
            throw new ComposerException($"expected stereo at {Stereo.Rate} Hz, found {reader.Channels} channels at {reader.SampleRate} Hz");

        var interleaved = new float[reader.TotalSamples * 2];
        var read = 0;
        while (read < interleaved.Length && reader.ReadSamples(interleaved, read, interleaved.Length - read) is > 0 and var count)
            read += count;

        var sound = new Stereo(read / 2);
        for (var i = 0; i < sound.Length; i++)
            (sound.Left[i], sound.Right[i]) = (interleaved[2 * i], interleaved[2 * i + 1]);
        return sound;
    }
}
