namespace Ringway.Testing;

// The player's own music.
public sealed partial class TestGame
{
    /// <summary>Writes a track into the music library, in the format of its ending, and returns its path.</summary>
    public string AddMusic(string relativePath, Vector2[] samples)
    {
        var path = Path.Combine(MusicFolder, relativePath);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        if (Path.GetExtension(path) == ".wav")
            File.WriteAllBytes(path, TestSounds.Wav(samples));
        else
            TestSounds.Encode(samples, path);
        return path;
    }
}
