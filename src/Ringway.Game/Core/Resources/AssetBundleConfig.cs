namespace Ringway.Game;

/// <summary>How asset archives and their folders are named.</summary>
// Dormant: no code builds these names. A tool that packs asset archives would.
public static class AssetBundleConfig
{
    public const string AssetBundlesFolderName = "AssetBundles";
    public const string AssetsFolderName = "AssetsPackage";
    public const string AssetBundleSuffix = "";
}
