namespace Ringway.Composer;

/// <summary>A piece as it is written down: a song, or a sound effect.</summary>
public sealed class Score(string stem)
{
    /// <summary>The score's file name without its extension, which also names everything made from it.</summary>
    public string Stem => stem;

    /// <summary>Only songs have one.</summary>
    public Listing? Listing { get; set; }

    /// <summary>The peak, in dBFS, to which a sound effect is brought. Songs are mastered by loudness instead.</summary>
    public float Peak { get; set; } = -6;

    public Meter Meter { get; set; } = Settings.Read([], Meter.Read);
    public Space Space { get; set; } = Settings.Read([], Space.Read);

    /// <summary>The sections, in the order in which they are played.</summary>
    public List<Section> Sections { get; } = [];
}
