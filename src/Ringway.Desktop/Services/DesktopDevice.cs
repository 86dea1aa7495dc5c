/*
 * Describes the machine as a Device: its system, memory, network and the user's language. The
 * language takes two steps: UserLocale gets a locale name from the system, and LanguageOf turns
 * its parts into a SystemLanguage. The facts are read once, when Describe runs, except
 * Reachability, which is a delegate and asks about the network anew at each call.
 */
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;

namespace Ringway.Desktop;

/// <summary>Finds out the facts of this machine.</summary>
public static class DesktopDevice
{
    public static Device Describe() => new()
    {
        Language = LanguageOf(UserLocale()),
        Model = RuntimeInformation.OSDescription,
        MemoryMegabytes = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20),
        Reachability = () => NetworkInterface.GetIsNetworkAvailable() ? Reachability.LocalNetwork : Reachability.None,
    };

    /// <summary>The language of a locale name such as "pt_BR.UTF-8" or "zh-Hant-HK".</summary>
    public static SystemLanguage LanguageOf(string locale)
    {
        // LANGUAGE may hold a list such as "de:en", of which only the first entry counts.
        // "zh_HK.UTF-8" becomes "zh", "hk", "utf" and "8".
        var tags = locale.ToLowerInvariant().Split(':')[0].Split('_', '-', '.', '@');
        // The simplified script is tested before the regions, so "zh-Hans-HK" is simplified
        // although it names Hong Kong.
        return tags[0] switch
        {
            "" or "c" or "posix" or "en" => SystemLanguage.English,
            "zh" when tags.Contains("hans") => SystemLanguage.ChineseSimplified,
            "zh" when tags.ContainsAny(["hant", "tw", "hk", "mo"]) => SystemLanguage.ChineseTraditional,
            "zh" => SystemLanguage.Chinese,
            "ar" => SystemLanguage.Arabic,
            "de" => SystemLanguage.German,
            "es" => SystemLanguage.Spanish,
            "fr" => SystemLanguage.French,
            "he" => SystemLanguage.Hebrew,
            "hi" => SystemLanguage.Hindi,
            "id" => SystemLanguage.Indonesian,
            "it" => SystemLanguage.Italian,
            "ja" => SystemLanguage.Japanese,
            "ko" => SystemLanguage.Korean,
            "nl" => SystemLanguage.Dutch,
            "pl" => SystemLanguage.Polish,
            "pt" => SystemLanguage.Portuguese,
            "ru" => SystemLanguage.Russian,
            "th" => SystemLanguage.Thai,
            "tr" => SystemLanguage.Turkish,
            "vi" => SystemLanguage.Vietnamese,
            _ => SystemLanguage.Unknown,
        };
    }

    // The game runs in the invariant culture, which hides the user's own, so the system is asked directly.
    static string UserLocale()
    {
        if (!OperatingSystem.IsWindows())
        {
            // Listed by precedence: the first that is set and not empty wins.
            string[] variables = ["LANGUAGE", "LC_ALL", "LC_MESSAGES", "LANG"];
            return variables.Select(Environment.GetEnvironmentVariable).FirstOrDefault(set => set is { Length: > 0 }) ?? "";
        }

        var name = new char[85];
        // The count returned includes the closing null, so "en-US" gives 6 and 5 characters are
        // kept. A failure gives 0, which Math.Max keeps from becoming a negative length.
        return new string(name, 0, Math.Max(GetUserDefaultLocaleName(name, name.Length) - 1, 0));
    }

    [DllImport("kernel32", CharSet = CharSet.Unicode)]
    static extern int GetUserDefaultLocaleName([Out] char[] name, int capacity);
}
