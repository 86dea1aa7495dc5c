/*
 * Checks the playing limits for minors and guests, and the ID check that lifts or sets them. An ID
 * number gives the account its type, the account counts the minutes played today, and a player who
 * is out of time or plays too late is sent to SignInWnd. TestGame supplies a fixed or shifted
 * clock, so ages, minutes and the evening limit can be reached exactly. WithMinorsLimits is
 * applied before the game starts in the tests that wait for a limit to strike.
 */
namespace Ringway.Game.Tests;

public sealed class MinorsLimitsTests
{
    const string AdultId = "44030119851224123x", MinorId = "31010120150601123x";

    /// <summary>
    /// Ages depend on the date, so the ID rows need a fixed day: by the real clock the juvenile
    /// born in March 2008 would turn adult and fail the test.
    /// </summary>
    static readonly DateTime Noon = new(2026, 3, 10, 12, 0, 0);

    [Theory]
    [InlineData("11010119900307002X", AccountType.Adult)]
    [InlineData("11010119900307002x", AccountType.Adult)]
    [InlineData("110101200803111235", AccountType.Adult)] // 18 tomorrow
    [InlineData("110101200803121230", AccountType.Juvenile)]
    [InlineData("110101999912311236", AccountType.Juvenile)]
    [InlineData("110101050307123", AccountType.Adult)] // 1905
    [InlineData("110101199003070021", AccountType.Vistor)] // check character
    [InlineData("110101199002301236", AccountType.Vistor)] // 30 February
    [InlineData("100101199003071231", AccountType.Vistor)] // region
    [InlineData("990101199003071237", AccountType.Vistor)]
    [InlineData("11010x19900307002X", AccountType.Vistor)]
    [InlineData("11010190030712 ", AccountType.Vistor)]
    [InlineData(" 11010119900307002X", AccountType.Vistor)]
    [InlineData("110101901307123", AccountType.Vistor)]
    [InlineData("", AccountType.Vistor)]
    public void An_id_number_sets_the_age_group_or_changes_nothing(string id, AccountType expected)
    {
        using var game = TestGame.AtHome(now: Noon);

        // The account starts as Vistor, so a rejected number must return false and leave that type
        // in place. An accepted one must return true and set the group.
        Assert.Equal((expected != AccountType.Vistor, expected), (Util.CheckIDCard(id), DataManager.mAccount.AccountType));
    }

    [Fact]
    public void A_guest_out_of_time_is_barred_until_an_id_check_that_leaves_no_trace()
    {
        using var game = TestGame.AtHome(game => game.WithMinorsLimits(), Noon);
        // One minute short of the limit, so the sign-in window has to come within the 61 s below.
        DataManager.mAccount.TodayAlreadyPlayGameDuration = 89;
        game.RunUntil(() => SignInWnd.Exist, seconds: 61);
        Answer(game, "MessageBoxWnd/BtnAdOk");
        // Closing the form unanswered does not let the guest through: the message comes back, and
        // its button opens the form again for the typing below.
        Answer(game, "AntiAddictionWnd/CloseBtn");
        Answer(game, "MessageBoxWnd/BtnAdOk");

        game.Type("NameInputField", "Wen Example");
        // Leaves out the check character, so 17 characters are refused and the form stays open for
        // correction.
        game.Type("IdentityInputField", AdultId[..^1]);
        game.Tap("AntiAddictionWnd/BtnAdOk");
        game.RunUntilTold("id_wrong");
        Assert.True(SignInWnd.Exist);

        game.Tap("IdentityInputField");
        // Puts the caret at the end, so that the missing character completes the number instead of
        // landing inside it.
        game.Press(Key.End);
        game.Type(AdultId[^1..]);
        game.Tap("AntiAddictionWnd/BtnAdOk");
        game.RunUntilTold("id_adult");
        Assert.False(SignInWnd.Exist || AntiAddictionWnd.Exist || MessageBoxWnd.Exist);

        game.Restart();
        Assert.False(SignInWnd.Exist);
        Assert.Equal("18+", game.Events.Single(report => report.Name == "verify_success").Values["age"]);
        // Ends the application before its folder is read, so that files written on closing are
        // searched too.
        game.Application.Dispose();
        var written = Directory.GetFiles(game.Application.Options.DataFolder).Select(File.ReadAllText)
            .Concat(game.LogEntries.Select(entry => entry.Message));
        // Characters 6 to 13 are the birth date, 19851224. Searching for them also finds a number
        // that was stored only in part.
        Assert.DoesNotContain(written, text => text.Contains(AdultId[6..14]) || text.Contains("Wen Example"));
    }

    [Fact]
    public void A_minor_out_of_time_stays_barred_until_the_next_day()
    {
        using var game = TestGame.InSettings(game => game.WithMinorsLimits());
        game.Choose("RealName");
        game.Type("IdentityInputField", MinorId);
        game.Tap("AntiAddictionWnd/BtnAdOk");
        game.RunUntilTold("id_minor");
        Assert.False(game.CanTap("SettingWnd/RealName"));
        // Uses up the minor's whole allowance for today. A restart on the same day must not give
        // it back, while the one a day later must.
        DataManager.mAccount.TodayAlreadyPlayGameDuration = DataManager.mAccount.MaxGameDuration;

        game.Restart();
        Answer(game, "MessageBoxWnd/BtnAdOk");
        game.RunUntilTold("limits_time_up");
        Assert.Same(SignInWnd.Instance, WindowManager.ActiveWindow);

        game.Restart(after: TimeSpan.FromDays(1));
        Assert.False(SignInWnd.Exist);
    }

    [Fact]
    public void A_run_stands_still_behind_the_title_screen()
    {
        using var game = TestGame.InRun();
        game.RunToSongTime(1);
        DataManager.mAccount.TodayAlreadyPlayGameDuration = 89;

        // Called directly, so the run need not last until the next minute is counted. With 89
        // minutes played, this call is the one that reaches the limit.
        DataManager.mAccount.JudgePlayDuration();

        Assert.Equal((true, false), (SignInWnd.Exist, Gamer.Instance.isPlaying));
    }

    [Fact]
    public void At_ten_in_the_evening_a_guest_is_sent_to_the_title_screen_once()
    {
        // The game starts at 21:59:30, when a guest may still play, and ten o'clock falls within
        // the 65 s that follow.
        using var game = TestGame.AtHome(game => game.WithMinorsLimits(), Noon.AddHours(10).AddSeconds(-30));
        Assert.False(SignInWnd.Exist);

        game.RunUntil(() => SignInWnd.Exist, seconds: 65);
        game.RunUntilTold("limits_night");
        // Goes past another full minute, in which a repeated check could send the player out
        // again; Single below fails on a second report.
        game.Run(65);

        Assert.Equal("22pm", game.Events.Single(report => report.Name == "force_out").Values["reason"]);
    }

    static void Answer(TestGame game, string button)
    {
        // Waits for a window that may not have opened yet, so callers can answer several in a row.
        game.RunUntil(() => game.CanTap(button));
        game.Run(0.4);
        game.Tap(button);
        game.Run(0.4);
    }
}
