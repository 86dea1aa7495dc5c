namespace Ringway.Composer;

/// <summary>How one section is charted: which track the rings follow, and how they lie around the tube.</summary>
public sealed class ChartPlan(Track track, Settings settings)
{
    public Track Track => track;

    /// <summary>Steps between two rings, at the least, but for a hit heard among the loudest of the song.</summary>
    public float Gap { get; } = settings.Number("gap", 2);

    /// <summary>Bars at the start that are left without rings.</summary>
    public int RestBars { get; } = settings.Whole("rest");

    /// <summary>Degrees from the section's lowest note to its highest; below zero the shape is mirrored.</summary>
    public float Span { get; } = settings.Number("span");

    /// <summary>Degrees that the whole shape travels around the tube during the section.</summary>
    public float Orbit { get; } = settings.Number("orbit");

    /// <summary>Degrees to either side of a slalom that takes four bars.</summary>
    public float Slalom { get; } = settings.Number("slalom");

    /// <summary>Degrees to alternate sides, ring by ring.</summary>
    public float Zigzag { get; } = settings.Number("zigzag");

    /// <summary>Degrees added to the difficulty's arc.</summary>
    public float Wider { get; } = settings.Number("wider");

    public RingStyle Rings { get; } = RingStyle.Parse(settings.Text("rings") ?? "plain");

    /// <summary>Styles for the first ring of each bar, taken in turn.</summary>
    public RingStyle[] Accents { get; } = [.. settings.List("accents").Select(RingStyle.Parse)];

    public bool OpensWithGate { get; } = settings.Flag("gate");

    /// <summary>The turns of a spiral that ends the section; 0 for none.</summary>
    public int SpiralTurns { get; } = settings.Whole("spiral");

    public float TunnelBars { get; } = settings.Number("tunnel");

    /// <summary>Whether the scene's lights are on. Switching them on also sweeps the track.</summary>
    public bool Lit { get; } = settings.Flag("lit");
}
