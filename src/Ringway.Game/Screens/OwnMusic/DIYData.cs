namespace Ringway.Game;

/// <summary>The saved record of a song made from the player's own music.</summary>
public sealed class DIYData
{
    public string songName = "";
    public int songId;

    /// <summary>"file://" and the full path of the music.</summary>
    public string audioPath = "";

    public string noteName = "";
    public int speed;
    public int type;
    public string videoId = "";

    /// <summary>A song whose name is too long for its chart's file keeps the whole name under a sixth key.</summary>
    public void WriteToPresis()
    {
        if (songName != noteName && songName != "")
            Saved.Set(songName, KeyOf(nameof(songName)));

        Saved.Set(audioPath, KeyOf(nameof(audioPath)));
        Saved.Set(noteName, KeyOf(nameof(noteName)));
        Saved.Set(speed, KeyOf(nameof(speed)));
        Saved.Set(type, KeyOf(nameof(type)));
        Saved.Set(videoId, KeyOf(nameof(videoId)));
    }

    /// <summary>Becomes the record of the song whose chart has that name.</summary>
    public void GetFromPresis(string name)
    {
        songId = GlobalFunc.GetDIYSongId(name);
        songName = Saved.Text(name, KeyOf(nameof(songName)));
        audioPath = Saved.Text("", KeyOf(nameof(audioPath)));
        noteName = Saved.Text(noteName, KeyOf(nameof(noteName)));
        speed = Saved.Int(speed, KeyOf(nameof(speed)));
        type = Saved.Int(type, KeyOf(nameof(type)));
        videoId = Saved.Text(videoId, KeyOf(nameof(videoId)));
    }

    string KeyOf(string value) => $"DIY{value}{songId}";
}
