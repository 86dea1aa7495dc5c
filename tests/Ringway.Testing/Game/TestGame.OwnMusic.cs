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

    /// <summary>Taps the listed file of a name, on its button, and waits for the confirmation window.</summary>
    public void ChooseMusic(string name)
    {
        var cell = DIYSearchWnd.Instance.WndObject!.GetAllInTree<DIYSongItem>()
            .First(cell => cell.Object.ActiveSelf && cell.nameTxt.Text == name);
        this.TapAt(cell.item.CanvasRect.WorldArea.Center);
        RunUntilOpen<DIYSongCofirmWnd>();
        Run(0.4);
    }
}
