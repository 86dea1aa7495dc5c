namespace Ringway.Game;

// The menu's music and the previews of songs.
public static partial class GlobalFunc
{
    const int NoSong = -1;

    /// <summary>The menu's music is playing.</summary>
    public static bool IsPlayBackMusic { get => Facade.IsPlayBackMusic; set => Facade.IsPlayBackMusic = value; }

    /// <summary>Plays a clip on the music channel as soon as it has been loaded.</summary>
    public static void PlayMusic(string file, bool loop, float startTime = 0) =>
        SoundAssetManager.Instance.Preload([file], _ => SoundManager.Instance.PlayMusic(file, startTime, loop));

    /// <summary>Loops the song that was played last, or else the first.</summary>
    public static void PlayBackMusic()
    {
        var songs = SongDataManager.Instance;
        if ((songs.GetItem(DataManager.LastPlaySongId) ?? songs.GetItem(ConstantData.firstSongId)) is not { } song)
            return;

        PlayMusic(song.File, loop: true);
        IsPlayBackMusic = true;
    }

    public static void StopMusic() => SoundManager.Instance.StopMusic();

    public static void StopBackMusic()
    {
        StopMusic();
        IsPlayBackMusic = false;
    }

    /// <summary>
    /// Loads a song for its preview and then tells the song cells, unless another preview has been asked for by then.
    /// The song's cell does the playing, over the song's own range, so the loop and the times given here have no effect.
    /// </summary>
    public static void TryMusicStart(SongData song, bool loop, float startTime, float endTime, Action<float>? onProgress = null)
    {
        SoundManager.Instance.SetTrySongData(song);
        SoundAssetManager.Instance.Preload([song.File], _ => AnnouncePreview(song), onProgress);
    }

    public static void TryMusicEnd()
    {
        SoundManager.Instance.StopTryMusic();
        MessageBus.Send(EMessageType.StartTryMusic, NoSong);
    }

    static void AnnouncePreview(SongData song)
    {
        if (SoundManager.Instance.trySongData?.SongId != song.SongId)
            return;

        MessageBus.Send(EMessageType.StartTryMusic, song.SongId);
        MessageBus.Send(EMessageType.StartTryMusicDIY, NoSong);
        song.downLoadProgress = -1;
    }
}
