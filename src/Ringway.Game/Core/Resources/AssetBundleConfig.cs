namespace Ringway.Game;

/// <summary>How asset archives and their folders are named.</summary>
public static class AssetBundleConfig
{
    public const string AssetBundlesFolderName = "AssetBundles";
    public const string AssetsFolderName = "AssetsPackage";
    public const string AssetBundleSuffix = "";
}
