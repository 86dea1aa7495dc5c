/*
 * Finds templates in the cache or under builtInFolder; the subclass supplies that folder and the
 * text that opens the warning.
 */
namespace Ringway.Game;

/// <summary>A cache of built-in object templates.</summary>
public abstract class TemplateCache<TCache>(string builtInFolder, string missingMessage) : AssetCache<TCache, SceneObject>
    where TCache : class, new()
{
    /// <summary>
    /// A miss is logged and handed on as null, so callers must check the result.
    /// </summary>
    public override SceneObject? Load(string name)
    {
        var template = CachedOrBuiltIn(name);
        if (template is null)
            WarnOfMissing(name);

        return template;
    }

    protected override SceneObject? LoadBuiltIn(string key) => Resources.Load<SceneObject>(builtInFolder + key);

    protected void WarnOfMissing(string what) =>
        GameLog.Warn("{0}: Not Found Prefab: <color=magenta>[{1}]</color>", missingMessage, what);
}
