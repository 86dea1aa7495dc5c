/*
 * Starts the game 24 times against one server that offers a new song and misreports one file each
 * time. Offer builds the release once. StartAgainst draws a fault and a path from its seed, starts
 * the game, builds a shipped level, then restarts and compares the saved gems. The rounds run one
 * after another, because they share the server and each withdraws its lie at the end.
 */
using Quendra;

namespace Ringway.Bench;

/// <summary>Starts the game again and again against an update server that lies about a file, and counts what is lost.</summary>
public sealed class LyingServerSoak : ISoak
{
    const int Rounds = 24, NewSong = 1013;
    const string SongTable = "game-1121/tables/SongData_MarlCN.txt", Music = "music/sounds/encore";

    static readonly string[] Faults =
        [LyingServer.WrongLength, LyingServer.Stall, LyingServer.RedirectLoop, LyingServer.ErrorPage];

    /// <summary>
    /// The version lists, the song table and the new song's music can each be lied about; its notes
    /// are not in this list and come as offered.
    /// </summary>
    static readonly string[] Paths = [Const.FILE_VERSION, "game-1121.ver.txt", "music.ver.txt", SongTable, Music];

    public IEnumerable<Figure> Measure()
    {
        using var server = new LyingServer(Offer());
        var outcomes = Enumerable.Range(0, Rounds).Select(seed => StartAgainst(server, new Random(seed))).ToList();

        yield return Figure.Note(
            $"of {Rounds} starts against a lying server, those that offered the new song", outcomes.Count(o => o.Offered));
        yield return Figure.AtMost("starts that did not reach the song list", outcomes.Count(outcome => !outcome.Started), 0);
        yield return Figure.AtMost("starts after which a shipped song did not play", outcomes.Count(o => !o.Played), 0);
        yield return Figure.AtMost("starts that lost progress", outcomes.Count(outcome => outcome.Lost), 0);
    }

    static Release Offer()
    {
        var table = File.ReadAllText(Path.Combine(Repository.Content, "packaged", SongTable));
        // Copies the row of song 1008 under the new number and the new music name. Single throws
        // unless exactly one row starts with that number, so a changed table stops the soak
        // instead of offering no song.
        var newRow = table.Split('\n').Single(row => row.StartsWith("1008\t")).Replace("1008\t", $"{NewSong}\t")
            .Replace("\tafterglow_drive", "\tencore");
        var shipped = Path.Combine(Repository.Content, "resources");
        // The new song borrows the music and notes of a shipped one. The row is appended as it is,
        // so the table has to end with a line break.
        return new Release(1000)
            .With(SongTable, table + newRow)
            .With(Music, Release.Zip(("encore.ogg", File.ReadAllBytes(Path.Combine(shipped, "Sounds/Songs/first_light.ogg")))))
            .With("music/notes/encore.txt", File.ReadAllBytes(Path.Combine(shipped, "Notes/first_light.txt")));
    }

    static (bool Started, bool Offered, bool Played, bool Lost) StartAgainst(LyingServer server, Random random)
    {
        var (fault, path) = (Faults[random.Next(Faults.Length)], Paths[random.Next(Paths.Length)]);
        server.Lie(path, fault);
        try
        {
            using var game = new TestGame().SkipFirstRun().WithSettings(new { UpdateServer = server.Address });
            // Real time is on while the start has to wait for the server, and goes off again
            // before the level is built.
            game.RunsInRealTime = true;
            // At least 1, so that a lost save, which reads as the default 0, differs from it.
            var gems = random.Next(1, 1_000_000);
            Saved.Set(gems, "Gem");
            // A failed start also counts as one whose song did not play, but not as lost progress,
            // which was not looked at.
            if (!TryStart(game))
                return (false, false, false, false);

            var offered = SongDataManager.Instance.ContainsItem(NewSong);
            game.RunsInRealTime = false;
            game.LoadLevel();
            // A level that gets built is not enough: the song has to be the shipped one that was
            // asked for.
            var played = TryRun(() => game.RunUntilBuilt()) && DataManager.PlaySong?.SongId == ConstantData.firstSongId;
            game.Restart();
            return (true, offered, played, Saved.Int(0, "Gem") != gems);
        }
        finally
        {
            server.Lie(path);
        }
    }

    static bool TryStart(TestGame game) => TryRun(() => game.Start());

    /// <summary>
    /// Turns a timeout or an invalid operation into false, so that the round is counted and the
    /// next one runs. Other exceptions pass through and end the whole measurement. The message goes
    /// to standard error, apart from the figures.
    /// </summary>
    static bool TryRun(Action step)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception error) when (error is TimeoutException or InvalidOperationException)
        {
            Console.Error.WriteLine(error.Message);
            return false;
        }
    }
}
