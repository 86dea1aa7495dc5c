/*
 * Sets saved values through DataManager, Saved and a table row, then moves the clock or restarts
 * the game and reads them again. The tests pin how values are kept apart by key, what a damaged
 * one reads as, when a daily one lapses, and whether the saved value or the built-in one wins.
 */
namespace Ringway.Game.Tests;

public sealed class SavedStateTests
{
    [Fact]
    public void Every_saved_number_has_a_key_of_its_own_that_both_its_accessors_use()
    {
        using var game = TestGame.AtHome();
        // A claim not made today makes LastReceiveRewardRecord read as 0, as the midnight test
        // shows, so without this line that number would not come back.
        DataManager.LastDailyRewardReceiveDate = WallClock.Now;
        var numbers = typeof(DataManager).GetProperties()
            .Where(property => property.PropertyType == typeof(int) && property.CanWrite).ToList();

        // All are written before any is read. If the first two shared a key, they would read 101
        // and 101 where 100 and 101 are expected.
        foreach (var (index, property) in numbers.Index())
            property.SetValue(null, 100 + index);

        Assert.Equal(Enumerable.Range(100, numbers.Count), numbers.Select(property => (int)property.GetValue(null)!));
    }

    [Fact]
    public void A_malformed_date_reads_as_its_default()
    {
        using var game = new TestGame();
        Saved.Set("the day before yesterday", nameof(DataManager.IPU_INIT_Time));
        // Has the shape of a date, but there is no month 13. The two properties fall back on
        // different days, so both are checked.
        Saved.Set("2026-13-45", nameof(DataManager.LastPrePareWndDate));

        Assert.Equal(new DateTime(2000, 1, 1), DataManager.IPU_INIT_Time);
        Assert.Equal(new DateTime(1970, 1, 1), DataManager.LastPrePareWndDate);
    }

    [Fact]
    public void A_daily_claim_lapses_at_midnight_even_on_New_Years_Eve()
    {
        using var game = new TestGame(now: new DateTime(2026, 12, 31, 23, 58, 0));
        (DataManager.LastDailyRewardReceiveDate, DataManager.LastReceiveRewardRecord) = (WallClock.Now, 7);

        // It is 23:59 now and still the day of the claim. The next minute brings 1 January, where
        // the day of the year drops from 365 to 1, so a check for a larger day number would miss
        // it.
        game.Clock.Advance(TimeSpan.FromMinutes(1));
        Assert.Equal(7, DataManager.LastReceiveRewardRecord);

        game.Clock.Advance(TimeSpan.FromMinutes(1));
        Assert.Equal(0, DataManager.LastReceiveRewardRecord);
    }

    [Fact]
    public void A_daily_gift_had_while_the_clock_ran_fast_is_there_again_the_day_after_the_clock_is_put_right()
    {
        var putRight = new DateTime(2026, 6, 10, 12, 0, 0);
        using var game = new TestGame(now: putRight.AddDays(4));
        var gift = new GiftData { Id = 1, IsDailyRefresh = 1 };
        (gift.ReceivedTime, gift.IsReceived) = (WallClock.Now, 1);

        // The gift now bears a date four days ahead, 14 June on a clock that says 10 June, and
        // still counts as received.
        game.Clock.AdjustTime(new DateTimeOffset(putRight, TimeSpan.Zero));
        Assert.Equal(1, gift.IsReceived);

        // 11 June is still earlier than the date on the gift, so the gift must not wait for the
        // 14th to come round.
        game.Clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal(0, gift.IsReceived);
    }

    [Theory]
    [InlineData("Desktop", 3000, true)]
    [InlineData("Desktop", 3001, false)]
    [InlineData("Huawei P", 4000, true)]
    public void The_device_decides_until_the_player_does(string model, int memory, bool isLow)
    {
        // 3000 MB still counts as low and 3001 does not, while the Huawei model is low even with
        // 4000.
        var device = new Engine.Device { Model = model, MemoryMegabytes = memory, Language = SystemLanguage.Chinese };
        using var game = new TestGame(options => options with { Device = device });
        Assert.Equal((isLow, SystemLanguage.ChineseSimplified), (DataManager.IsLowLevel, DataManager.SystemLanguage));

        (DataManager.IsLowLevel, DataManager.Language) = (!isLow, "Thai");
        // The opposite of what the device gave is saved, so the check after the restart can only
        // pass if the saved value wins.
        game.Restart();

        Assert.Equal((!isLow, SystemLanguage.Thai), (DataManager.IsLowLevel, DataManager.SystemLanguage));
    }

    [Fact]
    public void The_judged_runner_is_the_one_equipped_now()
    {
        using var game = TestGame.AtHome(_ => DataManager.SetChannel("Superman"));
        Assert.Equal(3002, DataManager.SelectActorData.Id);

        DataManager.SelectedPlayerId = 3005;
        Assert.Equal("Manta", DataManager.SelectActorData.Model);
    }

    [Fact]
    public void A_saved_override_of_a_tuned_value_holds_from_the_next_start()
    {
        using var game = TestGame.AtHome();
        Saved.Set(3, "Dorv_Ad_Show_PlayCount");
        // Still the built-in 1, because the override is taken up only when the game starts.
        Assert.Equal(1, DataManager.ShowIntsAdNeedPlayCount);

        game.Restart();

        Assert.Equal(3, DataManager.ShowIntsAdNeedPlayCount);
        Assert.Equal(new DateTime(2020, 1, 11), DataManager.RankOverTime);
    }

    [Fact]
    public void Video_counters_replace_a_damaged_list_and_survive_a_restart()
    {
        // A list cut off in the middle, which cannot be parsed.
        using var game = TestGame.AtHome(_ => Saved.Set("[{", "shopinchina"));
        Assert.False(DataManager.mshopInChina.AddAdTimes("diamond2"));

        game.Restart();

        Assert.Equal("1/2", DataManager.mshopInChina.GetAdTimes("diamond2"));
        // The second of two videos completes the round: the call returns true and the count goes
        // back to 0.
        Assert.True(DataManager.mshopInChina.AddAdTimes("diamond2"));
        Assert.Equal("0/2", DataManager.mshopInChina.GetAdTimes("diamond2"));
    }
}
