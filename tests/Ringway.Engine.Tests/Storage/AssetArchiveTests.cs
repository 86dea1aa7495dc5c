/*
 * Builds zip archives in memory and checks which entry names AssetArchive will serve and that
 * corrupted bytes never make it throw. Each test creates its TestApp first, then opens the archive
 * and loads text through it; refusals are read from that app's log.
 */
using CsCheck;
using Ringway.Testing;

namespace Ringway.Engine.Tests;

public class AssetArchiveTests
{
    /// <summary>
    /// The text begins with a byte order mark, so the ordinal StartsWith("some") below holds only
    /// when loading strips the mark.
    /// </summary>
    static readonly byte[] Words = "\uFEFFsome words, some words, some words"u8.ToArray();

    [Theory]
    [InlineData("Notes/Song.txt", "notes/song", true)]
    [InlineData("../song.txt", "../song.txt", false)]
    [InlineData("/song.txt", "/song.txt", false)]
    [InlineData(@"a\song.txt", @"a\song.txt", false)]
    public void An_entry_is_found_unless_its_name_leads_outside(string entry, string asked, bool isFound)
    {
        using var app = new TestApp();

        using var archive = AssetArchive.FromBytes(Release.Zip((entry, Words)))!;

        Assert.Equal(isFound, archive.Load<string>(asked)?.StartsWith("some", StringComparison.Ordinal) ?? false);
        Assert.Equal(!isFound, app.HasLogged("Skipped"));
    }

    [Fact]
    public void No_damage_makes_it_throw()
    {
        using var app = new TestApp();
        var whole = Release.Zip(("song.txt", Words));

        // Each sample overwrites one to four bytes of a fresh copy, so damage does not add up. A
        // null archive or null text is accepted; only an exception fails the sample.
        Gen.Select(Gen.Int[0, whole.Length - 1], Gen.Byte).Array[1, 4].Sample(changes =>
        {
            app.Application.MakeCurrent();
            var damaged = whole.ToArray();
            foreach (var (at, value) in changes)
                damaged[at] = value;

            AssetArchive.FromBytes(damaged)?.Load<string>("song");
        }, iter: 2000, threads: 1);
    }
}
