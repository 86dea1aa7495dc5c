namespace Ringway.Engine;

public enum Reachability
{
    None,
    Carrier,
    LocalNetwork,
}

/// <summary>What the game may know about the machine that it runs on. The defaults describe an ordinary desktop.</summary>
public sealed record Device
{
    public static Device Current => Application.Current.Options.Device;

    public SystemLanguage Language { get; init; } = SystemLanguage.English;
    public string Model { get; init; } = "Desktop";
    public int MemoryMegabytes { get; init; } = 8192;
    public float DotsPerInch { get; init; } = 96;

    /// <summary>Asked anew each time, since networks come and go.</summary>
    public Func<Reachability> Reachability { get; init; } = () => Engine.Reachability.LocalNetwork;
}
