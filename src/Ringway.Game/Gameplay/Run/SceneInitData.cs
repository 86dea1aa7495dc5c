namespace Ringway.Game;

/// <summary>What the level has loaded for a song, on its way to the run controller.</summary>
public sealed class SceneInitData(SongData song, SceneData scene)
{
    public readonly SongData playSong = song;
    public readonly string sceneName = scene.Name, musicName = song.File, obstacleName = "";
    public readonly float playerSpeed = song.RunSpeed, groundSpeed = song.RunSpeed - 10;
    public readonly string[] notes = [song.Note];

    /// <summary>The templates of the track objects that the chart needs, by name.</summary>
    public readonly Dictionary<string, SceneObject?> templateDic = [];

    public List<List<RingData>> noteDataList = [], hardNoteDataList = [];
}
