using System.Globalization;

namespace Ringway.Game;

/// <summary>
/// The values that may be tuned after release: each has a default, which a saved value overrides from the next start.
/// </summary>
public sealed class RemoteData : MonoSingleton<RemoteData>
{
    const string prefix = "Dorv_";

    readonly Dictionary<Key, object> RemoteDict = new()
    {
        [Key.Ad_Show_PlayTime] = 60,
        [Key.Ad_Show_PlayCount] = 1,
        [Key.Ad_Show_SwitchTab] = 0,
        [Key.Ad_Show_BackMain] = 0,
        [Key.Ad_Show_FirstAdiCount] = 2,
        [Key.Xmas_Triple_Snowflake] = 0,
        [Key.Xmas_Over_Time] = "2020_1_4_0_0_0",
        [Key.Revive_Text] = "revive_last_checkpoint",
    };

    bool hasLoaded;

    public enum Key
    {
        Ad_Show_PlayTime,
        Ad_Show_PlayCount,
        Ad_Show_SwitchTab,
        Ad_Show_BackMain,
        Ad_Show_FirstAdiCount,
        Xmas_Triple_Snowflake,
        Xmas_Over_Time,
        Revive_Text,
    }

    public static bool loaded => Instance.hasLoaded;

    public static int GetInt(Key key) => (int)Instance.RemoteDict[key];

    public static float GetFloat(Key key) => (float)Instance.RemoteDict[key];

    public static string? GetString(Key key) => Instance.RemoteDict[key] as string;

    public static bool GetBool(Key key) => GetInt(key) == 1;

    /// <summary>The first two integers of a list such as "3|5"; two zeros if it is no such list.</summary>
    public static float[] GetFloatArray(Key key) =>
        GetString(key)?.Split('|') is [var first, var second, ..]
        && int.TryParse(first, CultureInfo.InvariantCulture, out var a)
        && int.TryParse(second, CultureInfo.InvariantCulture, out var b)
            ? [a, b]
            : [0, 0];

    public override void Init() => InitRemoteConfig();

    public void InitRemoteConfig() => LoadFromPrefs();

    public void LoadFromPrefs()
    {
        foreach (var (key, value) in RemoteDict.ToList())
        {
            RemoteDict[key] = value switch
            {
                int number => Saved.Int(number, prefix + key),
                float number => Saved.Float(number, prefix + key),
                _ => Saved.Text((string)value, prefix + key),
            };
        }
    }

    // Dormant: nothing calls it. A fetch of remote values that should hold from the next start would.
    public void SaveToPrefs()
    {
        foreach (var (key, value) in RemoteDict)
        {
            if (value is int whole)
                Saved.Set(whole, prefix + key);
            else if (value is float number)
                Saved.Set(number, prefix + key);
            else
                Saved.Set((string)value, prefix + key);
        }

        KeyValueStore.Current.Flush();
    }

    // No remote source is contacted: a fetch ends after a frame, with nothing to complete or merge.
    public void LoadRemoteConfig() => StartRoutine([Wait.NextFrame]);

    public void FetchComplete() { }

    public void MergeAllKeys() { }

    public void EndLoad() => hasLoaded = true;
}
