/*
 * Serves songs by id, name, level, unlock type and tab from one loaded table. The base constructor
 * loads the rows and then calls OnLoaded, which builds the level and type maps; the other lists
 * are made afresh on each call, so they follow the player's progress. Hot and daily songs come as
 * ids from the language's SongConfig row and are resolved through GetItem.
 */
namespace Ringway.Game;

/// <summary>The song catalogue, and the lists that the screens make of it.</summary>
public sealed class SongDataManager : TableManager<SongData, SongDataManager>
{
    /// <summary>
    /// Field initializers run before the base constructor, so these empty maps cannot wipe what
    /// OnLoaded builds during it.
    /// </summary>
    Dictionary<int, List<SongData>> mSongGroups = [];
    Dictionary<int, List<SongData>> mSongTypes = [];

    static SongConfig Lists => SongConfigManager.Instance.GetItem(DataManager.Language);

    public override string TableName()
    {
        Log.Info("[Channel]:" + DataManager.OtherChannel);
        return "SongData_MarlCN";
    }

    /// <summary>The songs of each level, in list order.</summary>
    public Dictionary<int, List<SongData>> GetSongGroups() => mSongGroups;

    /// <summary>
    /// Groups go by the table's UnlockType, not the saved LockType. A known type returns the map's
    /// own list, so callers share it.
    /// </summary>
    public List<SongData> GetSongsByType(int unlockType) => mSongTypes.GetValueOrDefault(unlockType) ?? [];

    public SongData? GetSongByName(string name) => FindOrReport(song => song.Name == name, "No such song named:   " + name);

    public SongData? GetSongBySortId(int sortId) =>
        FindOrReport(song => song.SortId == sortId, "No such song sortId:   " + sortId);

    public List<SongData> GetTabSongs(SONGTYPE type) => type switch
    {
        SONGTYPE.FAVORITE => [.. GetAllItem().Where(song => song.Fevorite > 0)],
        SONGTYPE.HOT => [.. HotSongs()],
        _ => [],
    };

    public List<SongData> GetLevelSortSongs() => [.. GetAllItem().Where(song => song.Level > 0).OrderBy(song => song.Level)];

    /// <summary>
    /// Sunday is 0. With a DailyList of "11|12|13", Tuesday asks for 13; Wednesday gets id 0, which
    /// the key map never holds, so the result is null.
    /// </summary>
    public SongData? GetDailySong() => GetItem(Lists.GetDailySong((int)WallClock.Now.DayOfWeek));

    public int GetUnLockSongsNum() => GetAllItem().Count(song => song.IsUnLock == 1);

    /// <summary>The own-music song that a note file belongs to.</summary>
    public SongData GetOneDIYData(string notePath)
    {
        var record = new DIYData();
        record.GetFromPresis(Path.GetFileNameWithoutExtension(notePath));
        return CreatOneDIYData(record);
    }

    /// <summary>A song for an own-music record. It is open from the start, and no part of the table.</summary>
    public SongData CreatOneDIYData(DIYData record) => new()
    {
        SongId = record.songId,
        Name = record.songName,
        RunSpeed = record.speed,
        Note = record.noteName,
        File = record.audioPath,
        UnlockNum = "0",
        SceneOriginalColor = 1,
        Snowflake = "0_0",
        hasHardModeToPlay = 0,
    };

    // The tutorial, the steering test and the menu's music all count on the first song.
    protected override bool AreSound(SongData[] rows) =>
        rows.Any(song => song is { SongId: ConstantData.firstSongId, IsHidden: false })
        && rows.All(song => song.IsHidden || song is { IsOwnMusic: false, RunSpeed: > 0, Note: not "", File: not "" });

    protected override void OnLoaded()
    {
        // Order uses the interface's comparison, by SortId and then SongId, which gives 0 for a
        // song against itself; the public CompareTo gives -1 there.
        mSongGroups = GetAllItem().GroupBy(song => song.Level).ToDictionary(group => group.Key, group => group.Order().ToList());
        mSongTypes = GetAllItem().GroupBy(song => song.UnlockType).ToDictionary(group => group.Key, group => group.ToList());
    }

    IEnumerable<SongData> HotSongs()
    {
        foreach (var id in Lists.GetHotList())
        {
            // The first id without a song ends the list: "3|999|5" with no song 999 yields just 3.
            if (GetItem(id) is not { } song)
            {
                Log.Error($"{id} is null");
                yield break;
            }

            yield return song;
        }
    }

    SongData? FindOrReport(Predicate<SongData> match, string error)
    {
        var song = Array.Find(GetAllItem(), match);
        if (song is null)
            GameLog.Error(error);

        return song;
    }
}
