/*
 * Holds the committed files to what the scores and packaged content give when worked out anew, and
 * checks the days on which songs are offered. The first two tests fail when a source has changed
 * and the files derived from it were not written again.
 */
namespace Ringway.Composer.Tests;

public class CatalogueTests
{
    [Fact]
    public void The_committed_charts_and_tables_are_those_of_the_scores() =>
        Assert.All(Shipped.Content.Texts(Shipped.Songs), file => Assert.Equal(file.Text, File.ReadAllText(file.Path)));

    [Fact]
    public void The_committed_version_lists_describe_the_committed_files()
    {
        var packaged = Shipped.Content.Packaged;
        using var copy = new TempFolder();
        foreach (var path in Directory.GetFiles(packaged, "*", SearchOption.AllDirectories))
            ContentFolder.Write(copy[Path.GetRelativePath(packaged, path)], File.ReadAllBytes(path));

        // Write puts its lists into the folder it is given, so it works on a copy; in the packaged
        // folder it would replace the lists it is to be compared with.
        VersionLists.Write(copy.Path);

        Assert.All(Directory.GetFiles(copy.Path, "*.ver.txt"),
            list => Assert.Equal(File.ReadAllText(list), File.ReadAllText(Path.Combine(packaged, Path.GetFileName(list)))));
    }

    [Fact]
    public void Every_day_has_one_song_that_no_ladder_level_locks()
    {
        var days = Shipped.Songs.Where(song => song.Listing.Unlock != Unlock.Ladder).SelectMany(song => song.Listing.Days);

        // Sorting lets a missing day and a day given twice both show up as a difference from the
        // plain week.
        Assert.Equal(Enum.GetValues<DayOfWeek>(), days.Order());
    }
}
