namespace Ringway.Composer;

/// <summary>A score that is listed in the catalogue, arranged and charted.</summary>
public sealed class Song
{
    // The game starts this song on its first launch, before any update group is ready.
    const int BuiltInId = 1001;

    readonly Lazy<IReadOnlyList<Ring>> rings;

    /// <summary>A song whose chart is laid on what <paramref name="hear"/> finds in its finished sound.</summary>
    public Song(Score score, Func<Song, Onset[]> hear)
    {
        Score = score;
        Listing = score.Listing ?? throw new ComposerException($"{score.Stem}: there is no 'song' line");
        var passages = Passage.Arrange(score);
        rings = new(() => Charter.Chart(Listing, passages, hear(this)));
        Preview = passages.FirstOrDefault(passage => passage.Section.Name == Listing.Preview)
            ?? throw new ComposerException($"{score.Stem}: there is no section '{Listing.Preview}' to preview");
    }

    public Score Score { get; }
    public Listing Listing { get; }

    /// <summary>The chart, made when first asked for, which must be after the music is rendered.</summary>
    public IReadOnlyList<Ring> Rings => rings.Value;
    public Passage Preview { get; }
    public string Stem => Score.Stem;
    public bool IsBuiltIn => Listing.Id == BuiltInId;
}
