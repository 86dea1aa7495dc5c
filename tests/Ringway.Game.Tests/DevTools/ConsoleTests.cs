/*
 * Types developer commands into the cheat console as a player would and checks what each changes
 * and whether the console stays open. Enter opens the window, fills its text field and taps its
 * button, and the tests then read the managers, saved values and windows that the command should
 * have touched. One game serves the whole command table, so effects pile up from row to row.
 */
namespace Ringway.Game.Tests;

public sealed class ConsoleTests
{
    static GoldFingerManager Cheats => GoldFingerManager.Instance;

    static bool BannerShows => Scenes.Find<BannerSpot>() is not null;

    /// <summary>
    /// The order of rows matters. A row with a bad number, such as delay@soon, expects the value
    /// left by the row before it; lag@xsxs must precede xsxs, which sets NeedTutorial to 1; and
    /// clear comes last because it ends the application and resets the saved delay.
    /// </summary>
    [Fact]
    public void Commands_have_their_effects()
    {
        using var game = TestGame.AtHome();
        // Balances are read before any command, so zs@50 is checked as a gain of 50 and zs@many as
        // no further gain.
        var (gems, coins) = (DataManager.mAccount.Gem, DataManager.mAccount.ResCoin);
        (string Text, bool StaysUp, Func<bool> Holds)[] cases =
        [
            ("openring", true, () => Saved.Int(0, "hasOpenDevPanel") == 1),
            ("auto", false, () => Cheats.isCheatInGame),
            ("revive_test", false, () => Cheats.testReviveAdvertisementBug),
            ("zs@50", false, () => DataManager.mAccount.Gem == gems + 50),
            ("zs@many", true, () => DataManager.mAccount.Gem == gems + 50),
            ("fhb@2", false, () => DataManager.mAccount.ResCoin == coins + 2),
            ("logshow", false, () => DataManager.DebugLevel == 1),
            ("logclose", false, () => GameLog.DebugLevel == EDebugLevel.Info),
            ("sx@1002", false, () => SongDataManager.Instance.GetItem(1002) is { StarNum: 3, IsUnLock: 1 }),
            ("jsqbcj", false, () => SongDataManager.Instance.GetAllItem().All(song => song.IsUnLock == 1)),
            ("fever@98", false, () => DataManager.IsLowLevel),
            ("fps@30", true, () => Cheats is { FPSMin: 30, showFps: false }),
            ("fps", false, () => UIRoot.Required.Fps.SelfObject!.ActiveSelf),
            ("LogErrorTest", false, () => game.HasLogged("LogErrorTest")),
            ("speed@20", false, () => Cheats.playerSpeed == 20),
            ("lag@4", false, () => Cheats.NeedLag == 4),
            // A command that closes the console closes it before it reads its number, and a bad number ends the text.
            ("lag", false, () => Cheats.NeedLag == 4),
            ("lag@xsxs", false, () => Cheats.NeedLag == 4 && DataManager.NeedTutorial != 1),
            ("TestBomb", false, () => Cheats.TestBomb),
            ("ZD@0.5", false, () => Cheats.vibrateInterval == 0.5f),
            ("zd@NaN", false, () => Cheats.vibrateInterval == 0.5f),
            ("Player@4", false, () => DataManager.SelectedPlayerId == 3002),
            ("Player@two", false, () => DataManager.SelectedPlayerId == 3002),
            ("delay@-100", false, () => DataManager.MusicDelayTime == -100),
            ("delay@soon", false, () => DataManager.MusicDelayTime == -100),
            ("fast@1", false, () => Cheats.isFastRun),
            ("hits@clap", false, () => Cheats.hitSoundName == "clap"),
            ("hs@1", false, () => Cheats.hitSoundEnable),
            ("channel@nuclear", false, () => DataManager.OtherChannel == "nuclear" && DataManager.MusicDelayTime == -100),
            ("scene", true, () => SceneDataManager.Instance.GetAllItem().All(scene => scene.IsUnlock)),
            ("removead", false, () => Cheats.removeAD),
            ("adback", false, () => !Cheats.removeAD),
            ("bnReq", true, () => !BannerShows),
            ("bnLoad", true, () => !BannerShows),
            ("bnShow", true, () => BannerShows),
            ("bnHide", true, () => !BannerShows),
            ("timeup", true, () => Time.Scale == 100),
            ("timeres", true, () => Time.Scale == 1),
            ("SHO@Sky", true, () => Cheats.sceneHideObjs is ["Sky"]),
            ("SHOClear", false, () => Cheats.sceneHideObjs is []),
            ("shake", true, () => CheatWnd2.Instance.Control("ShakeView")!.ActiveSelf),
            ("xsxs", false, () => DataManager.NeedTutorial == 1),
            ("sj", false, () => LevelUpWnd.Exist),
            ("clear", true, () => game.Application.ExitCode == 0 && DataManager.MusicDelayTime != -100),
        ];

        foreach (var (text, staysUp, holds) in cases)
        {
            Enter(game, text);
            // A console that is gone and one that is merely hidden both count as closed. The
            // command text is the failure message, which tells which row broke.
            Assert.True(holds() && staysUp == (CheatWnd2.Exist && CheatWnd2.Instance.Visible), text);
        }
    }

    [Fact]
    public void With_auto_hit_and_fast_run_a_song_plays_itself()
    {
        using var game = TestGame.AtHome();
        Enter(game, "auto");
        Enter(game, "fast@1");
        game.LoadLevel().RunUntilBuilt();
        game.StartRun();

        // No bot steers here. The settlement window has to appear within 30 seconds although the
        // song clock must end above 30, which needs the fast run as well as the automatic hits.
        game.RunUntil(() => SettlementWnd.Exist, seconds: 30);

        Assert.True(Gamer.Instance.PassedTime > 30);
    }

    static void Enter(TestGame game, string command)
    {
        GlobalFunc.OpenWnd<CheatWnd2>();
        game.Run(0.5);
        // The shake command leaves ShakeView active in a console that stays open, so the next
        // command first has to leave that view through its save button.
        if (CheatWnd2.Instance.Control("ShakeView")!.ActiveSelf)
            game.Tap("ShakeSaveBtn");

        CheatWnd2.Instance.Control("InputField")!.Require<TextField>().Text = command;
        // The path ties the tap to the console's own button, whatever other windows a command has
        // opened.
        game.Tap("CheatWnd2/Button");
    }
}
