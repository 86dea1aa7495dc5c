namespace Ringway.Game;

// The order in which songs are offered, and the ladder of levels.
public static partial class GlobalFunc
{
    const int StarsToClimb = 3;

    static SongData[] AllSongs => SongDataManager.Instance.GetAllItem();

    static IEnumerable<SongData> OfferedSongs => AllSongs.Where(song => !song.IsHidden);

    public static SongData? GetFirstSong(SongData[] songs) => Array.Find(songs, song => !song.IsHidden);

    /// <summary>The next unlocked song; after the last comes the first, locked or not.</summary>
    public static SongData? GetNextSong(SongData song) =>
        OfferedSongs.FirstOrDefault(next => next.CompareTo(song) > 0 && next.IsUnLock == 1) ?? GetFirstSong(AllSongs);

    /// <summary>The first locked song in list order, whichever song is given.</summary>
    public static SongData? GetNextLockMusic(SongData? song = null) =>
        OfferedSongs.Order().FirstOrDefault(next => next.IsUnLock != 1);

    /// <summary>Some song other than the current one: the first of the table that will do.</summary>
    public static SongData GetRandomSong(SongData current) =>
        OfferedSongs.FirstOrDefault(song => song.SongId != current.SongId) ?? AllSongs[0];

    /// <summary>Unlocks a level's song and returns it; none if there is no such song or it was unlocked already.</summary>
    public static SongData? TryUnlockLevelSong(int level)
    {
        if (OfferedSongs.FirstOrDefault(song => song.Level == level) is not { IsUnLock: not 1 } locked)
            return null;

        locked.IsUnLock = 1;
        return locked;
    }

    /// <summary>Unlocks every song one level above a song with three stars.</summary>
    public static void CheckLevelSong()
    {
        HashSet<int> mastered = [.. from song in AllSongs where song is { Level: > 0, StarNum: StarsToClimb } select song.Level];
        foreach (var song in AllSongs.Where(song => mastered.Contains(song.Level - 1)))
            song.IsUnLock = 1;
    }
}
