using System.Reflection;

namespace Ringway.Engine;

/// <summary>What a host gives an application: its folders, its clock and the outside world.</summary>
public sealed record ApplicationOptions
{
    /// <summary>The writable folder: the save, the log and everything downloaded or generated.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The read-only folder that holds "resources", "packaged" and "settings.json".</summary>
    public required string ContentFolder { get; init; }

    /// <summary>The full path of the read-only data: the update groups as they were shipped, and their lists.</summary>
    public string PackagedFolder => Path.GetFullPath(Path.Combine(ContentFolder, "packaged"));

    /// <summary>Further resource folders, whose files take the place of the built-in ones of the same name.</summary>
    public IReadOnlyList<string> ResourceOverlays { get; init; } = [];

    /// <summary>The assemblies whose <see cref="ResourceAttribute"/> methods build templates, scenes and other assets.</summary>
    public IReadOnlyList<Assembly> ResourceAssemblies { get; init; } = [];

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public int? RandomSeed { get; init; }

    public Device Device { get; init; } = new();

    public HostServices? Services { get; init; }

    public Clipboard? Clipboard { get; init; }

    /// <summary>Hears every log entry, on the thread that wrote it.</summary>
    public Action<LogEntry>? OnLog { get; init; }
}
