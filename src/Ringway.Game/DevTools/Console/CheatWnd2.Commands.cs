/*
 * Carries out the text typed into the console. RunCommand hands it to five groups in turn, and
 * each group tests its own commands and runs the matching actions through HideAfter, CloseAfter or
 * CloseBefore, which also decide what becomes of the window. A number that does not parse throws a
 * FormatException, which skips the rest of the groups but undoes nothing already done.
 */
namespace Ringway.Game;

// The commands. Every one that matches acts, in this order.
public sealed partial class CheatWnd2
{
    const int FirstRunnerId = 3001, RunnerCount = 3, LowLevelFever = 98, HighLevelFever = 99;

    void RunCommand(string typed)
    {
        var text = new CommandText(typed);
        try
        {
            RunPlayerCommands(text);
            RunDiagnosticCommands(text);
            // The lower-case copy goes along beside the typed text, because some tuning commands
            // ignore case while others, such as the sound name after "hits@", need it kept.
            RunTuningCommands(text, anyCase: new(typed.ToLowerInvariant()));
            RunLevelCommands(text);
            RunAdAndTimeCommands(typed);
        }
        catch (FormatException error)
        {
            // Without arguments the log does not treat the message as a format, so braces in the
            // typed text cannot break it.
            GameLog.Warn(error.Message);
        }
    }

    void RunPlayerCommands(CommandText text)
    {
        if (text.Is(BuildSettings.Current.ConsoleAccessWord)) UnlockLists();
        if (text.Is(BuildSettings.Current.AutoHitWord)) HideAfter(() => Cheats.isCheatInGame = true);
        if (text.Is("revive_test")) HideAfter(() => Cheats.testReviveAdvertisementBug = true);
        if (text.Has("zs@", out int gems)) HideAfter(() => GiveGems(gems));
        if (text.Has("fhb@", out int coins)) HideAfter(() => GiveReviveCoins(coins));
        if (text.Has("logshow")) HideAfter(() => SetLogLevel(EDebugLevel.Debug));
        // Info still lets warnings and errors through; only debug lines stop.
        if (text.Has("logclose")) HideAfter(() => SetLogLevel(EDebugLevel.Info));
        if (text.Is("jsqbcj")) HideAfter(() => Array.ForEach(SongDataManager.Instance.GetAllItem(), song => song.IsUnLock = 1));
        if (text.Has("sx@", out int songId)) CloseAfter(() => MasterSong(songId));
        if (text.Has("sj")) CloseAfter(() => GlobalFunc.OpenWnd<LevelUpWnd>());
    }

    void RunDiagnosticCommands(CommandText text)
    {
        if (text.Has("fever@", out int fever)) HideAfter(() => SetFever(fever));
        // The assignment flips the flag and passes the new value on, so flag and display stay in
        // step.
        if (text.Is("fps")) HideAfter(() => UIRoot.Required.Fps.SetActive(Cheats.showFps = !Cheats.showFps));
        if (text.Has("fps@", out int floor)) Cheats.FPSMin = floor;
        if (text.Has("LogErrorTest")) HideAfter(() => Log.Error("LogErrorTest"));
        if (text.Has("speed@", out int speed)) HideAfter(() => SetPlayerSpeed(speed));
        // Only the bare word: a channel or an object may well have it in its name.
        if (text.Is("clear")) EraseAndQuit();
        // These close the console before they read their number, so a number that does not parse only ends the command.
        if (text.Has("lag")) CloseBefore(() => Cheats.NeedLag = text.Number<int>("lag@"));
    }

    void RunTuningCommands(CommandText text, CommandText anyCase)
    {
        if (anyCase.Has("testbomb")) CloseAfter(() => Cheats.TestBomb = true);
        if (anyCase.Has("zd@")) CloseBefore(() => Cheats.vibrateInterval = anyCase.Number<float>("zd@"));
        if (anyCase.Has("player@")) CloseBefore(() => SelectRunner(anyCase.Number<int>("player@")));
        // Reads a fraction too, but the cast cuts it toward zero: 12.7 becomes 12 and -12.7
        // becomes -12.
        if (anyCase.Has("delay@")) CloseBefore(() => DataManager.MusicDelayTime = (int)anyCase.Number<float>("delay@"));
        if (text.Has("shake")) Control("ShakeView")?.SetActive(true);
        if (text.Has("hits@")) CloseAfter(() => Cheats.hitSoundName = text.Without("hits@"));
        if (text.Has("xsxs")) CloseAfter(() => DataManager.NeedTutorial = 1);
        if (text.Has("hs@", out int sound)) CloseAfter(() => Cheats.hitSoundEnable = sound > 0);
    }

    void RunLevelCommands(CommandText text)
    {
        var fastRun = BuildSettings.Current.FastRunWord;
        // With no word set, a bare "@" would be the command, hence the check before the match.
        if (fastRun != "" && text.Has(fastRun + "@", out int fast)) CloseAfter(() => Cheats.isFastRun = fast > 0);
        if (text.Has("channel@")) CloseAfter(() => DataManager.SetChannel(text.Without("channel@")));
        if (text.Has("SHO@")) HideInRuns(text.Without("SHO@"));
        if (text.Is("SHOClear")) HideAfter(Cheats.sceneHideObjs.Clear);
        if (text.Is("scene")) Array.ForEach(SceneDataManager.Instance.GetAllItem(), scene => scene.IsUnlock = true);
    }

    /// <summary>
    /// Compares the whole typed text, case included, so at most one of these commands runs.
    /// </summary>
    void RunAdAndTimeCommands(string text)
    {
        switch (text)
        {
            case "removead" or "adback": HideAfter(() => Cheats.removeAD = text == "removead"); break;
            case "bnReq": break; // A banner needs no request apart from its load.
            case "bnLoad": AdsManager.instance.LoadBanner(); break;
            case "bnShow": AdsManager.instance.ShowBanner(); break;
            case "bnHide": AdsManager.instance.HideBanner(); break;
            case "timeup": Time.Scale = 100; break;
            case "timeres": Time.Scale = 1; break;
        }
    }

    /// <summary>
    /// The action comes first, so if it throws, the console stays open. Visibility is checked
    /// afterwards because the action, or an earlier match, may have hidden the window already.
    /// </summary>
    void HideAfter(Action action)
    {
        action();
        if (Visible)
            Hide();
    }

    void CloseAfter(Action action)
    {
        action();
        if (Exist)
            Close();
    }

    void CloseBefore(Action action)
    {
        if (Exist)
            Close();
        action();
    }

    static void GiveGems(int gems)
    {
        DataManager.mAccount.ModifyDiamond(gems, ModifyDiamondType.GoldFinger);
        GlobalFunc.UpdateResourceBar();
    }

    /// <summary>
    /// The balance and the running total rise by the same amount, so that they stay consistent.
    /// </summary>
    static void GiveReviveCoins(int coins)
    {
        DataManager.mAccount.ResCoin += coins;
        DataManager.mAccount.TotalResCoin += coins;
        GlobalFunc.UpdateResourceBar();
    }

    /// <summary>
    /// The log filters by its own level, while DataManager holds the same level as a number; both
    /// change together.
    /// </summary>
    static void SetLogLevel(EDebugLevel level) => (GameLog.DebugLevel, DataManager.DebugLevel) = (level, (int)level);

    static void MasterSong(int id)
    {
        if (SongDataManager.Instance.GetItem(id) is { } song)
            (song.IsUnLock, song.StarNum) = (1, 3);
        else
            HintBoxWnd.Show(UILocalization.Name("console_no_song"));
    }

    /// <summary>
    /// Any level is stored, but only two also switch the low-level flag: 98 sets it and 99 clears
    /// it. Others leave it as it was.
    /// </summary>
    static void SetFever(int level)
    {
        Cheats.feverLevel = level;
        if (level is LowLevelFever or HighLevelFever)
            DataManager.IsLowLevel = level == LowLevelFever;
    }

    static void SetPlayerSpeed(int speed)
    {
        Log.Error("speed");
        Cheats.playerSpeed = speed;
    }

    /// <summary>
    /// Wraps any number onto the ids 3001 to 3003. The remainder of a negative number is negative
    /// in C#, so the count is added and the remainder taken again: 4 gives 3002, and -1 gives 2 and
    /// so 3003.
    /// </summary>
    static void SelectRunner(int number) =>
        DataManager.SelectedPlayerId = FirstRunnerId + (number % RunnerCount + RunnerCount) % RunnerCount;

    static void EraseAndQuit()
    {
        KeyValueStore.Current.EraseAll();
        Application.Current.Quit();
    }

    /// <summary>
    /// Adds each name once; repeating the command changes nothing and shows no hint.
    /// </summary>
    static void HideInRuns(string name)
    {
        if (Cheats.sceneHideObjs.Contains(name))
            return;

        Cheats.sceneHideObjs.Add(name);
        HintBoxWnd.Show(UILocalization.Name("console_hidden") + name);
    }
}
