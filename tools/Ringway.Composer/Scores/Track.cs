namespace Ringway.Composer;

/// <summary>An instrument and its channel on the mixing desk.</summary>
public sealed class Track(string name, Instrument instrument, Settings settings)
{
    public string Name => name;
    public Instrument Instrument => instrument;

    /// <summary>The bottom of the register in which the track takes its notes from the chords.</summary>
    public int Floor { get; } = Pitch.Parse(settings.Text("floor") ?? "G3");

    /// <summary>The share of its written length for which a note is held.</summary>
    public float Hold { get; } = settings.Number("hold", 0.92f);

    /// <summary>Seconds between the notes of a chord, low to high.</summary>
    public float Strum { get; } = settings.Number("strum");

    /// <summary>Loudness while it plays, in LU against the other tracks; the mixer measures it and sets the fader.</summary>
    public float Level { get; } = settings.Number("level");

    public float Pan { get; } = settings.Number("pan");
    public float LowCut { get; } = settings.Number("lowcut", 25);
    public float Reverb { get; } = settings.Number("reverb");

    /// <summary>The send to the score's small room, which gives a kit its own walls.</summary>
    public float Room { get; } = settings.Number("room");

    /// <summary>How much of a side the track gets beyond its pan: 0 leaves it as it is, 0.5 is wide, 1 very wide.</summary>
    public float Widen { get; } = settings.Number("widen");
    public float Echo { get; } = settings.Number("echo");

    /// <summary>How far the kick drum pushes the track down, 0 to 1.</summary>
    public float Duck { get; } = settings.Number("duck");
}
