/*
 * Learns in one TestGame where the shop's gem buttons are, then runs 200 rounds, four at a time,
 * each in a data folder of its own. KillAndInspect lays down the same save each time, lets a
 * RealGame start or shop for a random while and ends it. It then opens the folder again in a
 * TestGame, to compare the gems spent with the prices of the runners received.
 */
namespace Ringway.Bench;

/// <summary>Kills the real program while it starts and while it shops, and looks at the save that each kill leaves.</summary>
public sealed class KillSoak : ISoak
{
    const int Kills = 200, Purse = 5000;

    public IEnumerable<Figure> Measure()
    {
        using var guide = TestGame.AtHome(_ => Saved.Set(Purse, "Gem"));
        var clicks = WayToBuyEveryRunner(guide, out var save);

        // ToList runs the rounds once, as each count below would otherwise kill 200 games again.
        // The save and the clicks are shared by the parallel rounds, which only read them.
        var outcomes = Enumerable.Range(0, Kills).AsParallel().WithDegreeOfParallelism(4)
            .Select(seed => KillAndInspect(save, clicks, new Random(seed))).ToList();

        yield return Figure.Note($"of {Kills} kills, those after a purchase", outcomes.Count(outcome => outcome.Spent > 0));
        yield return Figure.AtMost("saves that did not load", outcomes.Count(outcome => !outcome.Loaded), 0);
        yield return Figure.AtMost("purchases half made", outcomes.Count(outcome => outcome.Spent != outcome.Received), 0);
    }

    /// <summary>The shop's tab, and then the buttons that cost gems.</summary>
    static List<(int X, int Y)> WayToBuyEveryRunner(TestGame guide, out byte[] save)
    {
        guide.Run(2);
        // Brings the purse to the disk before the file is read, since each round starts from these
        // bytes.
        guide.Application.Store.Flush();
        save = File.ReadAllBytes(Path.Combine(guide.Application.Options.DataFolder, "save.json"));

        var shopTab = UIRoot.Required.MainMenu.SelfObject!.GetAllInTree<Toggle>().ElementAt(1).Object;
        // The shop has to be open before its buttons are looked up, because inactive ones are left
        // out.
        guide.Tap(shopTab);
        guide.Run(1);
        var buttons = ShopWnd.Instance.WndObject!.GetAllInTree<ButtonItem>(includeInactive: false)
            .Where(button => button.mBtnData?.btnType == BtnType.Diamond);
        // The tab comes first, and Shop relies on that.
        return [RealGame.PlaceOf(shopTab), .. buttons.Select(button => RealGame.PlaceOf(button.Object))];
    }

    static (bool Loaded, int Spent, int Received) KillAndInspect(byte[] save, List<(int X, int Y)> clicks, Random random)
    {
        using var game = new TestGame();
        var data = game.Application.Options.DataFolder;
        // This game lends its folder and is closed before the save goes in, so that it cannot
        // write over it. Restart opens the same folder after the kill.
        game.Application.Dispose();
        File.WriteAllBytes(Path.Combine(data, "save.json"), save);

        using (var victim = new RealGame(data))
        {
            // One round in four is killed within the first second of starting. The others click
            // the tab and at least one button, up to all of them.
            if (random.Next(4) == 0)
                Thread.Sleep(random.Next(1000));
            else
                Shop(victim, clicks[..random.Next(2, clicks.Count + 1)], random);
        }

        game.Restart();
        var received = ActorDataManager.Instance.GetAllItem()
            .Where(row => row is { LockType: UnlockableData.ByGems, IsUnlock: true });
        var isWhole = Directory.GetFiles(data, "save.damaged*") is [] && DataManager.NeedTutorial == 0;
        // Runners of 300 and 500 gems leave 4200 in the purse, so both sums are 800. They differ
        // if only the gems or only the runner was saved. The starting save must hold no runner
        // unlocked by gems, or its price would count as received.
        return (isWhole, Purse - DataManager.mAccount.Gem, received.Sum(row => row.LockNum));
    }

    // Ends within a few frames of the last click, which is when that purchase is on its way to the disk.
    static void Shop(RealGame victim, List<(int X, int Y)> clicks, Random random)
    {
        victim.ClickUntil(clicks[0], "btn_main_shop");
        Thread.Sleep(300);
        clicks[1..].ForEach(victim.Click);
        Thread.Sleep(random.Next(60));
    }
}
