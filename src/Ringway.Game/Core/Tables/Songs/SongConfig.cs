namespace Ringway.Game;

/// <summary>The hot songs and the songs of the day for players of one language.</summary>
public sealed class SongConfig : ITableItem
{
    public string Region = "";

    /// <summary>A song for each weekday, Sunday first.</summary>
    public string DailyList = "";

    public string HotList = "";

    public int Key() => 0;

    public int[] GetHotList() => TableUtil.IntArray(HotList);

    public int[] GetDailyList() => TableUtil.IntArray(DailyList);

    /// <summary>The id of a weekday's song, or 0.</summary>
    public int GetDailySong(int day) => GetDailyList().ElementAtOrDefault(day);
}
