/*
 * Answers which effects, sounds and window modules have to be loaded, from five JSON tables under
 * BasePath. Init must run first: it fills the shared State and merges each unit's reflected needs
 * into its own lists. Until then the tables are empty and lookups find nothing. The Get methods
 * read State through the properties and return new lists of prefixed paths.
 */
namespace Ringway.Game;

/// <summary>Which assets each unit and window needs, and which are needed by all.</summary>
public static class RelativeAssetManager
{
    public const string BasePath = "Common/";

    public static Dictionary<string, RelativeAsset> dependencyMap => Lists.Dependencies;
    public static Dictionary<string, List<string>> guiModuleMap => Lists.Modules;
    public static List<string> commonEffects => Lists.Effects;
    public static List<string> commonSounds => Lists.Sounds;
    public static List<string> commonGUIs => Lists.Guis;

    static State Lists => Application.Local<State>();

    public static void Init()
    {
        Lists.Dependencies = Read<Dictionary<string, RelativeAsset>>("dependencies.json");
        Lists.Modules = Read<Dictionary<string, List<string>>>("gui_module.json");
        Lists.Effects = ReadLowerCased("common_effect.json");
        Lists.Sounds = ReadLowerCased("common_sound.json");
        Lists.Guis = ReadLowerCased("common_gui.json");
        // The loop changes the lists inside the units, not the dictionary, so enumerating it stays
        // valid. Names are appended without removing duplicates: [a] reflecting [a, b] becomes [a,
        // a, b].
        foreach (var unit in dependencyMap.Values)
        {
            // An empty or unknown reflectId finds no unit, and the unit keeps just its own needs.
            if (!dependencyMap.TryGetValue(unit.reflectId, out var reflected))
                continue;

            unit.characters.AddRange(reflected.characters);
            unit.effect.AddRange(reflected.effect);
            unit.sound.AddRange(reflected.sound);
        }
    }

    public static List<string> GetCommonEffects() => Prefixed("effect/", commonEffects);

    public static List<string> GetCommonSounds() => Prefixed("sounds/", commonSounds);

    public static List<string> GetRelativeEffects(string id) => Prefixed("effect/", dependencyMap.GetValueOrDefault(id)?.effect);

    public static List<string> GetRelativeSounds(string id) => Prefixed("sounds/", dependencyMap.GetValueOrDefault(id)?.sound);

    /// <summary>No unit brings characters or other units along.</summary>
    public static List<string> GetRelativeCharacters(string id, out string[] relativeUnits)
    {
        relativeUnits = [];
        return [];
    }

    public static List<string> GetRelativeModules(string windowName)
    {
        // A miss leaves modules null, which Prefixed turns into an empty list, so the caller gets
        // a warning in the log rather than an exception.
        if (!guiModuleMap.TryGetValue(windowName, out var modules))
            GameLog.Warn("Load GUI error: Not Found in bundle: <color=magenta>[{0}]</color>", windowName);

        return Prefixed("gui/", modules);
    }

    static T Read<T>(string file) => Json.ReadResource<T>(BasePath + file);

    /// <summary>
    /// Only the common lists are lower-cased; unit and module names keep the case of their file.
    /// "Hit" in common_effect.json comes out of GetCommonEffects as "effect/hit".
    /// </summary>
    static List<string> ReadLowerCased(string file) => Read<List<string>>(file).ConvertAll(name => name.ToLowerInvariant());

    static List<string> Prefixed(string prefix, List<string>? names) => names?.ConvertAll(name => prefix + name) ?? [];

    sealed class State
    {
        public Dictionary<string, RelativeAsset> Dependencies = [];
        public Dictionary<string, List<string>> Modules = [];
        public List<string> Effects = [], Sounds = [], Guis = [];
    }
}
