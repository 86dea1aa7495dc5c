/*
 * Runs 40 seeded games in parallel and turns what went wrong in them into figures whose limit is
 * zero. Unleash prepares a game from its seed, then plays rounds of random actions, after each of
 * which the monkey must find its way home. Complain prints a fault with its seed and action and
 * files its kind in the Outcome, which Measure adds up once the games are over.
 */
using System.Collections.Concurrent;

namespace Ringway.Bench;

/// <summary>Lets monkeys loose on every screen, each with its own seed, channel and purse.</summary>
public sealed class MonkeySoak : ISoak
{
    const int Monkeys = 40, Rounds = 10, ActionsARound = 500;

    static readonly string[] Channels = ["KS", "DailyTest", "NoKey", "CircleTest", "ADITest", "BannerTest", "Superman", "Nolv"];

    public IEnumerable<Figure> Measure()
    {
        var outcomes = Partitioner.Create(Enumerable.Range(0, Monkeys).ToArray(), loadBalance: true)
            .AsParallel().Select(Unleash).ToList();
        // 40 x 10 x 500 is exactly 200,000, so one game cut short by an exception is enough to
        // miss this.
        yield return Figure.AtLeast("random actions", outcomes.Sum(outcome => outcome.Actions), 200_000);
        var visited = outcomes.SelectMany(outcome => outcome.Visited).ToHashSet();
        // Type names are compared with the template names that the monkeys recorded, so the two
        // must match for a window to count as visited.
        var missed = GameEntry.Assembly.GetTypes()
            .Where(type => type.IsDefined(typeof(WindowTemplateAttribute), inherit: false))
            .Select(type => type.Name).Except(visited);
        yield return Figure.Note($"windows visited (not: {string.Join(", ", missed)})", visited.Count);
        // These must be spelled as in the calls to Complain, or the faults go uncounted.
        foreach (var kind in (string[])["logged exceptions", "negative balances", "dead ends"])
            yield return Figure.AtMost(kind, outcomes.Sum(outcome => outcome.Faults.Count(fault => fault == kind)), 0);
    }

    static Outcome Unleash(int seed)
    {
        using var game = TestGame.FirstLaunch(game => Prepare(game, seed));
        var monkey = new Monkey(game, seed);
        var outcome = new Outcome(monkey.Visited);
        try
        {
            for (var round = 0; round < Rounds; round++)
                PlayRound();
        }
        catch (InvalidOperationException exception)
        {
            // Ends this seed's remaining rounds but keeps the actions counted so far; exceptions
            // of unrelated types are not caught here.
            Complain("logged exceptions", exception.Message);
        }

        return outcome;

        void PlayRound()
        {
            DataManager.mAccount.ChestKeyNum = 3;
            for (var action = 0; action < ActionsARound; action++, outcome.Actions++)
            {
                monkey.Act();
                if (DataManager.mAccount is { Gem: < 0 } or { ResCoin: < 0 } or { ChestKeyNum: < 0 })
                    Complain("negative balances", "a balance is negative");
            }

            if (monkey.FindsHome())
                return;

            Complain("dead ends", "no way back");
            game.Restart();
        }

        void Complain(string kind, string what)
        {
            outcome.Faults.Add(kind);
            var windows = WindowManager.AllWindows.Where(window => window.Visible).Select(window => window.TemplateName);
            Console.WriteLine($"  Seed {seed}, action {outcome.Actions}, on {string.Join(" < ", windows)}: {what}");
        }
    }

    static void Prepare(TestGame game, int seed)
    {
        // This value keeps the minors' limits off, which would bar the way on purpose, but offers the identity check.
        game.WithTable("RemoteData1", "Id;Value", "1;1");
        // Seed 7 gets a load time of 0, the last channel and 400 for "Gem". As 5 and 8 share no
        // factor, the 40 seeds pair each channel with the slow ad exactly once.
        HouseAds.Instance.LoadSeconds = seed % 5 == 0 ? 3 : 0;
        DataManager.SetChannel(Channels[seed % Channels.Length]);
        Saved.Set(seed % 3 * 400, "Gem");
        Directory.CreateDirectory(game.MusicFolder);
        File.Copy(Resources.FindFile("Sounds/Songs/first_light.ogg")!, Path.Combine(game.MusicFolder, "My song.ogg"));
    }

    sealed record Outcome(HashSet<string> Visited)
    {
        public List<string> Faults { get; } = [];
        public int Actions { get; set; }
    }
}
