/*
 * Turns the songs into two tab-separated texts by handing Table.Write a caption, a field name and
 * a cell function for each column. SongTable writes a row a song, while ListTable writes a single
 * row that refers to songs by id. Neither sorts its input by id, so the caller's order decides the
 * numbering and which song wins a day.
 */
namespace Ringway.Composer;

/// <summary>The two tables that tell the game which songs there are.</summary>
public static class Catalogue
{
    const string Author = "Ringway Sound";

    /// <summary>
    /// SortId is the song's place in the sequence plus one, so reordering the songs renumbers them.
    /// </summary>
    public static string SongTable(IEnumerable<Song> songs) => Table.Write(songs.Index(),
        ("Song", "SongId", row => row.Item.Listing.Id),
        ("Order", "SortId", row => row.Index + 1),
        ("Name", "Name", row => row.Item.Listing.Name),
        ("Artist", "Author", _ => Author),
        ("New mark", "RightUpTag", row => row.Item.Listing.IsNew ? 1 : 0),
        ("Cover", "Cover", row => "cover_" + row.Item.Stem),
        ("Ladder level", "Level", row => row.Item.Listing.Level),
        ("Unlock way", "UnlockType", row => (int)row.Item.Listing.Unlock),
        ("Gem price", "UnlockNum", row => row.Item.Listing.Price),
        ("Chart", "Note", row => row.Item.Stem),
        ("Music", "File", row => row.Item.Stem),
        ("Preview from", "TryStart", row => row.Item.Preview.Start),
        ("Preview to", "TryEnd", row => row.Item.Preview.End),
        ("Run speed", "RunSpeed", row => row.Item.Listing.RunSpeed),
        ("Difficulty", "Hard", row => row.Item.Listing.Difficulty.Mark),
        ("Snowflakes", "Snowflake", _ => "0_0"),
        ("Tempo", "BPM", row => (int)row.Item.Score.Meter.Tempo));

    /// <summary>One row serves everyone: the game takes the first row for a language that has none.</summary>
    public static string ListTable(IEnumerable<Song> songs)
    {
        Listing[] listings = [.. songs.Select(song => song.Listing)];
        // Enum values come in numeric order, so Sunday (0) leads. A day takes the first song that
        // lists it, or 0, which keeps the later days in their places.
        var daily = Enum.GetValues<DayOfWeek>().Select(day => listings.FirstOrDefault(song => song.Days.Contains(day))?.Id ?? 0);
        // Rank 0 leaves a song out; songs of equal rank keep their incoming order.
        var hot = listings.Where(song => song.HotRank > 0).OrderBy(song => song.HotRank).Select(song => song.Id);
        return Table.Write(["English"],
            ("Language", "Region", language => language),
            ("Daily songs, Sunday first", "DailyList", _ => string.Join('|', daily)),
            ("Hot songs", "HotList", _ => string.Join('|', hot)));
    }
}
