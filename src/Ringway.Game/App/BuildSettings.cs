using System.Text.Json;
using System.Text.Json.Nodes;

namespace Ringway.Game;

/// <summary>The build's "settings.json", with the members of a "settings.json" in the data folder laid over it.</summary>
public sealed partial record BuildSettings
{
    public const string FileName = "settings.json";

    public static BuildSettings Current => Application.Local<Loaded>().Settings;

    /// <summary>The address of the update server, such as "https://example.org"; empty for none.</summary>
    public string UpdateServer { get; init; } = "";

    /// <summary>The address of the site with the terms and privacy pages; empty for the pages that ship with the game.</summary>
    public string WebHost { get; init; } = "";

    /// <summary>The address of the store in which the game can be rated; empty for none.</summary>
    public string StoreHost { get; init; } = "";

    public string PackageId { get; init; } = "";

    /// <summary>The attribution service's developer key: 22 letters and digits.</summary>
    public string AttributionKey { get; init; } = "";

    /// <summary>The crash-report service's application id: 10 hexadecimal characters.</summary>
    public string CrashReportId { get; init; } = "";

    /// <summary>
    /// These settings with the members of a folder's file in their place. A file that cannot be read is left out.
    /// </summary>
    BuildSettings OverriddenFrom(string folder)
    {
        var path = Path.Combine(folder, FileName);
        if (!File.Exists(path))
            return this;

        try
        {
            var merged = JsonSerializer.SerializeToNode(this, Json.Options)!;
            foreach (var (name, value) in Json.Parse<Dictionary<string, JsonNode?>>(File.ReadAllText(path)))
                merged[name] = value;

            return merged.Deserialize<BuildSettings>(Json.Options)!;
        }
        catch (Exception exception) when (exception is JsonException || exception.IsFileFault())
        {
            Log.Error($"The settings in {path} are ignored: {exception.Message}");
            return this;
        }
    }

    sealed class Loaded
    {
        public readonly BuildSettings Settings = new BuildSettings()
            .OverriddenFrom(Application.Current.Options.ContentFolder)
            .OverriddenFrom(Application.Current.Options.DataFolder);
    }
}
