/*
 * Drives the settings screen and the windows behind it: switches, language, identity check,
 * tutorial, music delay and steering rate. A setting is judged by what it does elsewhere as well
 * as by its own label, so several tests restart the game or play a run afterwards. The delay and
 * steering tests change the value in steps, close the window and then measure the next run against
 * it. The practice run replaces the current Gamer with a SettingGamer, which must be gone before a
 * normal song starts.
 */
namespace Ringway.Game.Tests;

public sealed class SettingsTests
{
    /// <summary>
    /// Any saved value above zero counts as on, so 5 opens as on, and a tap then writes 0.
    /// </summary>
    [Theory]
    [InlineData("SoundOn", "IsSoundOn", 0, 1)]
    [InlineData("SoundOn", "IsSoundOn", 5, 0)]
    [InlineData("Vibrate", "IsVibrate", 1, 0)]
    public void A_switch_opens_on_the_saved_value_and_a_tap_flips_it(string entry, string key, int saved, int flipped)
    {
        using var game = TestGame.InSettings(game => Saved.Set(saved, key));
        var shown = game.Find($"SettingWnd/{entry}").Child("Switcher")!.Require<Switcher>();
        Assert.Equal(saved > 0, shown.IsOn);

        game.Choose(entry);

        Assert.Equal((flipped, flipped > 0), (Saved.Int(key: key), shown.IsOn));
    }

    [Theory]
    [InlineData("German", "Einstellungen", "Version")]
    [InlineData("Japanese", "設定", "バージョン")]
    [InlineData("English", "Settings", "Version")]
    public void A_chosen_language_reaches_the_open_screens_and_is_kept(string language, string title, string version)
    {
        using var game = TestGame.InSettings();
        game.Choose("Languages");

        game.Tap(game.Find("LanguageWnd/" + language).Child("Toggle")!);

        Assert.False(LanguageWnd.Exist);
        // The settings screen was open all along, so its labels must change without being opened
        // again.
        Assert.Equal(title, TextOf(game, "SettingWnd/Title"));
        Assert.Equal($"{version} {GameEntry.Version}", TextOf(game, "SettingWnd/CurrentVersion"));
        game.Restart();
        // After the restart the title is looked up directly, which proves that the language itself
        // was saved.
        Assert.Equal(title, UILocalization.Name("settings"));
    }

    /// <summary>
    /// Every switch value is paired with every account type, and only the account type decides.
    /// </summary>
    [Theory]
    [InlineData(0, AccountType.Vistor, true)]
    [InlineData(1, AccountType.Vistor, true)]
    [InlineData(2, AccountType.Vistor, true)]
    [InlineData(0, AccountType.Juvenile, false)]
    [InlineData(1, AccountType.Juvenile, false)]
    [InlineData(2, AccountType.Juvenile, false)]
    [InlineData(0, AccountType.Adult, false)]
    [InlineData(1, AccountType.Adult, false)]
    [InlineData(2, AccountType.Adult, false)]
    public void The_identity_check_is_offered_to_a_visitor_whatever_the_switch(int limits, AccountType account, bool offered)
    {
        using var game = TestGame.InSettings(game =>
        {
            game.WithTable("RemoteData1", "Id;Value", $"1;{limits}");
            Saved.Set((int)account, "MyAccountType");
        });

        Assert.Equal(offered, game.CanTap("SettingWnd/RealName"));
    }

    [Fact]
    public void The_tutorial_entry_leads_back_to_the_terms_and_keeps_the_progress()
    {
        using var game = TestGame.InSettings(game => Saved.Set(3, "1001_StarNum"));

        game.Choose("Tutorial");

        game.RunUntil(() => game.CanTap("ProtocolWnd/BtnAdOk"));
        // Unlike deleting the account, this way back to the terms leaves the stars alone.
        Assert.Equal(3, DataManager.mAccount.TotalStar);
    }

    [Fact]
    public void With_the_default_offset_a_tap_on_the_heard_beat_lands_on_the_mark()
    {
        using var game = TestGame.InSettings();
        // Time has to pass through this driver wherever sound matters, because the test listens to
        // what its card has played.
        var desktop = new CardDriver(game);
        game.Tap("SettingWnd/Adjustment");
        desktop.Run(1);
        var panel = Scenes.FindAll<NewMusicAdjustmentPanel>().Single();

        // The second round too, since the clip starts over in between.
        for (var round = 0; round < 2; round++)
        {
            // Waits for the beat to be heard, for 300 frames at most, so that a silent clip can't
            // hang the test.
            for (var frame = 0; frame < 300 && !IsLoud(); frame++)
                desktop.Step();

            game.TapAt(Vector2.Zero);

            // Three units are a hundredth of a second.
            Assert.InRange(panel.preLine.AnchoredPosition.Y - panel.content.AnchoredPosition.Y, -15, 15);
            desktop.Run(1);
        }

        // Looks only at the newest 735 samples, so an earlier beat doesn't count as the present
        // one.
        bool IsLoud() => desktop.Card.Heard[^735..].ToArray().Any(sample => sample.X > 0.3f);
    }

    [Fact]
    public void The_calibrated_offset_delays_the_next_run()
    {
        using var game = TestGame.InSettings();
        game.Choose("Adjustment");
        Assert.Equal("-0.23s", TextOf(game, "delayText"));

        foreach (var step in (string[])["muchLess", "muchLess", "muchLess", "more"])
            game.Tap("AdjustDelayWnd/" + step);

        // Three large steps down and one small step up take the label from -0.23 to -0.52, which
        // fits steps of 0.1 and 0.01. The stored value stays at -230 until the window is closed.
        Assert.Equal(("-0.52s", -230), (TextOf(game, "delayText"), DataManager.MusicDelayTime));
        // Changing the delay hides the mark of an earlier tap, which was measured against the old
        // value.
        Assert.False(Scenes.FindAll<NewMusicAdjustmentPanel>().Single().preLine.Object.ActiveSelf);

        game.Tap("AdjustDelayWnd/closeBtn");
        Assert.Equal((-520, false, true), (DataManager.MusicDelayTime, AdjustDelayWnd.Exist, GlobalFunc.IsPlayBackMusic));

        game.LoadLevel().RunUntilBuilt();
        MessageBus.Send(EMessageType.StartGame, 0);
        game.Run(1.52);
        // The song clock trails by the 0.52 seconds set above, so after 1.52 seconds it stands at
        // about 1.
        Assert.InRange(Gamer.Instance.PassedTime, 0.93f, 1.02f);
    }

    [Fact]
    public void The_practice_run_does_no_damage_and_loops_and_its_rate_steers_the_next_run()
    {
        using var game = TestGame.InSettings();
        game.Choose("Sensitive");
        game.RunUntil(() => Gamer.Current is SettingGamer { PassedTime: > 2 });
        foreach (var arrow in (string[])["leftArrow", "leftArrow", "leftArrow", "rightArrow"])
            game.Tap(arrow);

        Assert.Equal("1.3", TextOf(game, "sensitiveValue"));
        // Nobody steers here, so getting this far shows that hits do no harm. The long limit
        // leaves time for the whole song.
        game.RunUntil(() => Gamer.Instance.PassedTime > Gamer.Instance.EndTime - 1, seconds: 200);
        // The run begins again by itself, with the clock back near zero.
        game.RunUntil(() => Gamer.Instance is { isPlaying: true, PassedTime: < 1 });

        game.Tap("SensitivityWnd/CommonBtnItem");
        game.Run(1);
        // Closing removes the practice Gamer and its protection from damage, which would otherwise
        // carry over into real runs.
        Assert.Null(Gamer.Current);
        Assert.False(ScoreManager.Instance.isNoDamage);
        Assert.True(game.CanTap("SettingWnd/Sensitive"));
        Assert.False(game.CanTap("SensitivityWnd/CommonBtnItem"));

        game.LoadLevel().RunUntilBuilt();
        game.StartRun().RunToSongTime(0.1f);
        var before = Gamer.Instance.playerRotater.Angle;
        game.Drag(Vector2.Zero, new Vector2(Canvas.Width / 10, 0));
        // A drag across a tenth of the width turns the player by 36 degrees at rate 1, so at 1.3
        // it should be 46.8.
        Assert.Equal(36 * 1.3f, Utils.GetUsefulAngle(Gamer.Instance.playerRotater.Angle - before), tolerance: 1);
    }

    [Fact]
    public void After_the_practice_run_the_main_menu_leads_to_a_song_again()
    {
        using var game = TestGame.InSongList();
        game.Tap("UIMainMenu/SettingsTab");
        game.Run(0.5);
        game.Choose("Sensitive");
        game.RunUntil(() => Gamer.Current is SettingGamer { PassedTime: > 1 });
        game.Tap("SensitivityWnd/CommonBtnItem");
        game.Run(1);

        game.Tap("UIMainMenu/SongsTab");
        game.Run(1);
        // The practice window's buttons must not linger over the song list, where they could catch
        // the taps.
        Assert.False(game.CanTap("SensitivityWnd/leftArrow") || game.CanTap("SensitivityWnd/CommonBtnItem"));
        game.Tap(game.ScrollToCard(ConstantData.firstSongId).btn0.frame.Object);

        game.RunUntilOpen<PrepareWnd>();
        // The song has to run with a normal Gamer, not with the one left from practice.
        Assert.IsNotType<SettingGamer>(Gamer.Instance);
    }

    static string TextOf(TestGame game, string name) => game.Find(name).Require<Label>().Text;
}
