/*
 * Preloads built-in character templates into the inherited cache, with only a warning for a
 * missing one.
 */
namespace Ringway.Game;

/// <summary>The templates of characters.</summary>
public sealed class CharacterAssetManager() : TemplateCache<CharacterAssetManager>("Characters/", "Load Charactor error")
{
    public override string BasePath() => "characters/";

    protected override void PreloadOne(string name, Action<bool> report, Action<float>? onProgress)
    {
        var key = KeyOf(name);
        if (CachedOrBuiltIn(key) is null)
            WarnOfMissing($"{(key == name ? GroupPathOf(name.ToLowerInvariant()) : name)}-{key}");

        // True even after a miss, so Preload reports the index, not -1.
        report(true);
    }
}
