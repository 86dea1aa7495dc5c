namespace Ringway.Game;

/// <summary>The parameters that the analytics events around a run have in common.</summary>
static class RunReports
{
    public static string SongId => Gamer.Instance.currentSong is { IsOwnMusic: false } song ? $"{song.SongId}" : "mysong";

    public static Dictionary<string, object> Play() => new() { ["play_type"] = "Normal", ["song_id"] = SongId };

    public static Dictionary<string, object> Shown() => new()
    {
        ["user_new"] = AnalyticHelper.UserNewText,
        ["song_id"] = SongId,
        ["scene_id"] = DataManager.SelectedScene,
    };
}
