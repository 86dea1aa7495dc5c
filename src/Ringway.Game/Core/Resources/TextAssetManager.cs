namespace Ringway.Game;

/// <summary>The texts of the configuration tables.</summary>
public sealed class TextAssetManager : Singleton<TextAssetManager>
{
    // SEAM: preloading from the configuration group
    public string? Load(string name) => Resources.ReadText("Tables/" + name);
}
