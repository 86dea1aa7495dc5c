/*
 * Preloads effect templates into the inherited cache, with names that come from the caller or from
 * RelativeAssetManager.
 */
using System.Globalization;

namespace Ringway.Game;

/// <summary>The templates of effects. A name that is a whole number stands for all the effects of that unit.</summary>
public sealed class EffectAssetManager() : TemplateCache<EffectAssetManager>("Effect/", "Load Effect error")
{
    public const string SFXPrefix = "sfx_";

    public override string BasePath() => "effect/";

    public void PreloadCommon(Action<int>? onLoad)
    {
        CacheAll(RelativeAssetManager.GetCommonEffects());
        onLoad?.Invoke(0);
    }

    protected override void PreloadOne(string name, Action<bool> report, Action<float>? onProgress)
    {
        // "12" is looked up as a unit, while "sfx_Hit" is taken as the single effect "sfx_hit".
        CacheAll(int.TryParse(name, CultureInfo.InvariantCulture, out _) ? EffectsOfUnit(name) : [name.ToLowerInvariant()]);
        report(true);
    }

    /// <summary>
    /// An unknown unit yields no effects, an empty reflectId the unit's own, and any other
    /// reflectId those of the unit it names.
    /// </summary>
    static List<string> EffectsOfUnit(string id) => RelativeAssetManager.dependencyMap.GetValueOrDefault(id) switch
    {
        null => [],
        { reflectId: "" } => RelativeAssetManager.GetRelativeEffects(id),
        var unit => RelativeAssetManager.GetRelativeEffects(unit.reflectId.ToLowerInvariant()),
    };

    void CacheAll(List<string> names) => names.ForEach(name => CachedOrBuiltIn(KeyOf(name)));
}
