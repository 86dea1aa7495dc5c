/*
 * Replaces the song and region tables with small ones and checks the sorting, grouping, daily and
 * hot lists and unlocking that are built on them. The clock starts on a Sunday, which makes the
 * weekday cases plain day offsets.
 */
namespace Ringway.Game.Tests;

public sealed class SongCatalogueTests : IDisposable
{
    readonly TestGame game = new TestGame(now: new DateTime(2026, 6, 7, 12, 0, 0))
        .WithTable("SongData_MarlCN", "SongId;SortId;Level;UnlockType",
            "1;1;1;0", "5;4;3;6", "3;2;0;99", "4;3;3;6", "2;2;2;6", "6;5;4;6")
        .WithTable("SongConfigCN", "Region;DailyList;HotList", "English;4|5;5|1", "German;2;2|77|1");

    static SongDataManager Songs => SongDataManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Sorting_survives_a_comparison_that_knows_no_equals()
    {
        var same = new SongData { SortId = 2, SongId = 9 };
        // Forty equal items are enough to take the sort past its simple handling of short lists,
        // where a comparison that says "less" both ways could throw or lose items.
        List<SongData> songs = [.. Enumerable.Repeat(same, 40), .. Songs.GetAllItem()];

        songs.Sort();

        Assert.Equal(-1, same.CompareTo(same));
        // Songs 2, 3 and 9 share SortId 2 and are then ordered by SongId.
        Assert.Equal([1, 2, 3, 9, 4, 5, 6], Ids(songs).Distinct());
        Assert.Equal([4, 5], Ids(Songs.GetSongGroups()[3]));
    }

    /// <summary>
    /// Thai has no row and gets the English one. German lists one daily song, so Monday has none,
    /// and its hot list ends at 77, which is no song.
    /// </summary>
    [Theory]
    [InlineData("Thai", 0, 4, new[] { 5, 1 })]
    [InlineData("English", 1, 5, new[] { 5, 1 })]
    [InlineData("German", 1, null, new[] { 2 })]
    public void The_hot_list_and_the_daily_song_follow_language_and_weekday(
        string language, int daysAfterSunday, int? daily, int[] hot)
    {
        DataManager.Language = language;
        game.Clock.Advance(TimeSpan.FromDays(daysAfterSunday));

        Assert.Equal(daily, Songs.GetDailySong()?.SongId);
        Assert.Equal(hot, Ids(Songs.GetTabSongs(SONGTYPE.HOT)));
    }

    [Fact]
    public void Three_stars_open_the_next_level_and_the_order_skips_what_is_locked_or_hidden()
    {
        Songs.GetItem(3)!.LockType = (int)LOCKTYPE.OPEN;
        // Song 3 is open but has level 0 and is passed over, and the rest are locked, so the
        // search comes round to song 1.
        Assert.Equal(1, GlobalFunc.GetNextSong(Songs.GetItem(1)!)!.SongId);

        Assert.Equal(2, GlobalFunc.TryUnlockLevelSong(2)!.SongId);
        Assert.Null(GlobalFunc.TryUnlockLevelSong(2));
        Assert.Equal(4, GlobalFunc.GetNextLockMusic()!.SongId);

        (Songs.GetItem(2)!.StarNum, Songs.GetItem(4)!.StarNum) = (3, 2);
        // Three stars on song 2 open level 3, songs 4 and 5. Two on song 4 are too few for level
        // 4, so song 6 stays locked.
        GlobalFunc.CheckLevelSong();

        Assert.Equal([6], Ids(Songs.GetAllItem().Where(song => song.IsUnLock == 0)));
        Assert.Equal(5, GlobalFunc.GetNextSong(Songs.GetItem(4)!)!.SongId);
        Assert.Equal(3, Saved.Int(key: "2_StarNum"));
    }

    [Fact]
    public void An_own_music_record_comes_back_as_an_open_song()
    {
        var id = GlobalFunc.GetDIYSongId("abc");
        new DIYData { songId = id, noteName = "abc", audioPath = "file:///music/abc.mp3", speed = 20 }.WriteToPresis();

        var song = Songs.GetOneDIYData("/notes/abc.txt");

        Assert.Equal((-1099313834, "abc", "file:///music/abc.mp3", 20, 1),
            (song.SongId, song.Name, song.File, song.RunSpeed, song.IsUnLock));
    }

    static IEnumerable<int> Ids(IEnumerable<SongData> songs) => songs.Select(song => song.SongId);
}
