using Ringway.Engine;

namespace Ringway.Composer.Tests;

/// <summary>The soundtrack as it is committed.</summary>
static class Shipped
{
    public static ContentFolder Content { get; } = new(Repository.Content);
    public static Song[] Songs { get; } = Content.ReadSongs();
    public static TheoryData<string> Stems => [.. Songs.Select(song => song.Stem)];

    public static Song Song(string stem) => Songs.Single(song => song.Stem == stem);

    public static byte[] Ogg(Song song) => Content.ReadMusic(song);

    /// <summary>The samples that the game's own decoder gets from a file.</summary>
    public static Stereo Decode(byte[] ogg)
    {
        var clip = AudioClip.FromBytes("shipped", ogg)!;
        var samples = TestSounds.Decode(clip);
        return new Stereo(Array.ConvertAll(samples, frame => frame.X), Array.ConvertAll(samples, frame => frame.Y));
    }
}
