using System.Globalization;
using System.Runtime.CompilerServices;

namespace Ringway.Game;

/// <summary>Reads and writes a saved value. Unless a key is given, it is the name of the property that asks.</summary>
public static class Saved
{
    const string DateFormat = "yyyy-MM-dd";
    const string MomentFormat = "yyyy-MM-dd HH:mm:ss";

    static KeyValueStore Store => KeyValueStore.Current;

    public static int Int(int fallback = 0, [CallerMemberName] string key = "") => Store.GetInt(key, fallback);

    public static float Float(float fallback = 0, [CallerMemberName] string key = "") => Store.GetFloat(key, fallback);

    public static string Text(string fallback = "", [CallerMemberName] string key = "") => Store.GetString(key, fallback);

    /// <summary>A day without its time; a text that is no date reads as the fallback.</summary>
    public static DateTime Date(DateTime fallback = default, [CallerMemberName] string key = "") =>
        ParseDate(Store.GetString(key)) ?? fallback;

    /// <summary>A date and time, to the second; a text that is none reads as the fallback.</summary>
    public static DateTime Moment(DateTime fallback = default, [CallerMemberName] string key = "") =>
        Parse(Store.GetString(key), MomentFormat) ?? fallback;

    /// <summary>
    /// The day on which something last happened, which holds something back until a later day. A day after today was
    /// saved while the clock ran fast; it is saved again as today, so that what it holds back is there again tomorrow, and
    /// not only from that day on.
    /// </summary>
    public static DateTime PastDate(DateTime fallback = default, [CallerMemberName] string key = "") =>
        Date(fallback, key) is var date && date > WallClock.Today ? Redate(WallClock.Today, SetDate, key) : date;

    /// <summary>As <see cref="PastDate"/>, for a moment: one on a day after today is saved again as now.</summary>
    public static DateTime PastMoment(DateTime fallback = default, [CallerMemberName] string key = "") =>
        Moment(fallback, key) is var moment && moment.Date > WallClock.Today ? Redate(WallClock.Now, SetMoment, key) : moment;

    public static void Set(int value, [CallerMemberName] string key = "") => Store.SetInt(key, value);

    public static void Set(float value, [CallerMemberName] string key = "") => Store.SetFloat(key, value);

    public static void Set(string value, [CallerMemberName] string key = "") => Store.SetString(key, value);

    public static void SetDate(DateTime value, [CallerMemberName] string key = "") => Store.SetString(key, FormatDate(value));

    public static void SetMoment(DateTime value, [CallerMemberName] string key = "") =>
        Store.SetString(key, value.ToString(MomentFormat, CultureInfo.InvariantCulture));

    /// <summary>The saved form of a day, for values that hold one inside a longer text.</summary>
    public static string FormatDate(DateTime date) => date.ToString(DateFormat, CultureInfo.InvariantCulture);

    public static DateTime? ParseDate(string text) => Parse(text, DateFormat);

    static DateTime Redate(DateTime now, Action<DateTime, string> set, string key)
    {
        Log.Info($"The saved {key} lay ahead of the clock, which has been put back; it now counts from today.");
        set(now, key);
        return now;
    }

    static DateTime? Parse(string text, string format) =>
        DateTime.TryParseExact(text, format, CultureInfo.InvariantCulture, DateTimeStyles.None, out var parsed) ? parsed : null;
}
