using System.Globalization;
using Ringway.Game;

namespace Quendra;

/// <summary>The file names of a build, and the order of its version numbers.</summary>
// Dormant: nothing compares build versions. A check for a newer build of the game would call it.
public static class BuildUtils
{
    public const string ManifestBundleName = "AssetBundles";
    public const string ChannelNameFileName = "channel_name.bytes";
    public const string AppVersionFileName = "app_version.bytes";
    public const string ResVersionFileName = "res_version.bytes";
    public const string NoticeVersionFileName = "notice_version.bytes";
    public const string AssetBundlesSizeFileName = "assetbundls_size.bytes";
    public const string UpdateNoticeFileName = "update_notice.bytes";

    /// <summary>Whether the target's major.minor.patch is the later one; false when either is no such number.</summary>
    public static bool CheckIsNewVersion(string sourceVersion, string targetVersion)
    {
        var (source, target) = (sourceVersion.Split('.'), targetVersion.Split('.'));
        try
        {
            return source.Length >= 3 && target.Length >= 3 && Numbers(target).CompareTo(Numbers(source)) > 0;
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            GameLog.Error("parse version error. clientversion: {0} serverversion: {1}\n {2}\n{3}",
                sourceVersion, targetVersion, exception.Message, exception.StackTrace);
            return false;
        }
    }

    static (int Major, int Minor, int Patch) Numbers(string[] parts) => (Number(parts[0]), Number(parts[1]), Number(parts[2]));

    static int Number(string part) => int.Parse(part, CultureInfo.InvariantCulture);
}
