namespace Ringway.Composer;

/// <summary>A score that is listed in the catalogue, arranged and charted.</summary>
public sealed class Song
{
    // The game starts this song on its first launch, before any update group is ready.
    const int BuiltInId = 1001;

    public Song(Score score)
    {
        Score = score;
        Listing = score.Listing ?? throw new ComposerException($"{score.Stem}: there is no 'song' line");
        var passages = Passage.Arrange(score);
        Rings = Charter.Chart(Listing, passages);
        Preview = passages.FirstOrDefault(passage => passage.Section.Name == Listing.Preview)
            ?? throw new ComposerException($"{score.Stem}: there is no section '{Listing.Preview}' to preview");
    }

    public Score Score { get; }
    public Listing Listing { get; }
    public IReadOnlyList<Ring> Rings { get; }
    public Passage Preview { get; }
    public string Stem => Score.Stem;
    public bool IsBuiltIn => Listing.Id == BuiltInId;
}
