/*
 * Tests the player's account: spending and counting gems, the limits of the gem count, and the
 * play-time rules for minors. Each test changes DataManager.mAccount of a running game and reads
 * the result from the account, the message bus, a restart or the analytics events.
 */
namespace Ringway.Game.Tests;

public sealed class AccountTests
{
    [Fact]
    public void Gems_are_spent_only_from_a_purse_that_holds_them()
    {
        using var game = TestGame.AtHome();
        var account = DataManager.mAccount;
        var (earnedBefore, refreshes) = (account.TotalGem, 0);
        var purse = account.ModifyDiamond(9, ModifyDiamondType.FinishSong);
        // The listener is added after the 9 gems are earned, so it counts only refreshes caused by
        // CostGem. A refused payment causes none, and spending leaves TotalGem unchanged.
        MessageBus.AddListener(EMessageType.UpdateResource, _ => refreshes++, atOnce: true);

        Assert.False(GlobalFunc.CostGem(purse + 1, ModifyDiamondType.UnlockSong));
        Assert.Equal((purse, 0), (account.Gem, refreshes));

        Assert.True(GlobalFunc.CostGem(purse, ModifyDiamondType.UnlockSong));
        Assert.Equal((0, 1, earnedBefore + 9), (account.Gem, refreshes, account.TotalGem));
    }

    [Theory]
    [InlineData(int.MaxValue - 10, 100, int.MaxValue)]
    [InlineData(int.MaxValue, int.MaxValue, int.MaxValue)]
    [InlineData(20, -30, -10)]
    [InlineData(int.MinValue + 5, -10, int.MinValue)]
    public void The_gem_count_stops_at_its_bounds_and_is_saved_so(int held, int change, int expected)
    {
        using var game = TestGame.AtHome();
        var account = DataManager.mAccount;
        // Emptying the purse first makes the next call set exactly the held amount.
        account.ModifyDiamond(-account.Gem, ModifyDiamondType.GoldFinger);
        account.ModifyDiamond(held, ModifyDiamondType.GoldFinger);

        Assert.Equal(expected, account.ModifyDiamond(change, ModifyDiamondType.OpenChest));
        Assert.InRange(account.TotalGem, 0, int.MaxValue);

        game.Restart();
        Assert.Equal(expected, DataManager.mAccount.Gem);
    }

    [Theory]
    [InlineData("21:59:30", 0, AccountType.Vistor, true, "22pm")]
    [InlineData("07:59:30", 0, AccountType.Juvenile, true, null)]
    [InlineData("12:00:00", 88, AccountType.Juvenile, true, null)]
    [InlineData("12:00:00", 89, AccountType.Juvenile, true, "90min")]
    [InlineData("21:59:30", 89, AccountType.Adult, true, null)]
    [InlineData("21:59:30", 89, AccountType.Vistor, false, null)]
    public void A_minute_of_play_may_force_a_minor_out(
        string time, int played, AccountType verifiedAs, bool limits, string? reason)
    {
        using var game = new TestGame(now: DateTime.Parse("2026-06-10 " + time)).SkipFirstRun();
        if (limits)
            game.WithMinorsLimits();

        game.Launch().RunUntil(() => Scenes.Find<MainScript>() is { Ready: true });
        (DataManager.mAccount.AccountType, DataManager.mAccount.TodayAlreadyPlayGameDuration) = (verifiedAs, played);
        AnalyticHelper.isGAInited = true;

        // One 60-second step moves 21:59:30 past 22:00 and raises 89 played minutes to 90, the two
        // triggers, while 88 only reaches 89.
        game.Step(60);

        // SingleOrDefault gives null when nobody is forced out and throws if the event is sent
        // twice.
        Assert.Equal(reason, game.Events.SingleOrDefault(report => report.Name == "force_out")?.Values["reason"]);
    }
}
