/*
 * Takes the game from its first frame to Ready in two halves. OnStart starts the outside services
 * and calls Initialize, whose first run goes through Begin and hands over to the update.
 * UpdateFinish starts the second half, LoadEverything, which preloads the table texts, builds the
 * managers from them, then readies the player's data, the sprites and the interface root. The
 * critical steps run through Attempt, which records a failure on the application; HasFailed then
 * holds back the steps that follow.
 */
using Quendra;

namespace Ringway.Game;

// Start-up: the update, then the tables, the player's data and the interface root.
public sealed partial class MainScript
{
    /// <summary>The address of a file on the update server, with "{0}" for its path; empty if there is no server.</summary>
    public string RemoteUrl = "";

    public List<string> ResGroup = [Const.RES_GROUP, Const.RES_GROUP1];

    /// <summary>How many downloads may run side by side.</summary>
    public int MaxTaskCount = 5;

    public bool CheckUpdate = true;

    bool mIsInit;
    DateTime mBeginTime;
    string[]? mAllTables;
    List<string> mExistFiles = [];

    public bool isTableInited { get; private set; }

    public string[] AllTables => mAllTables ??= ReadFileLists();

    static bool HasFailed => Application.Current.Failure is not null;

    /// <summary>Shows the loading window and, the first time, starts the game.</summary>
    public void Initialize() => Attempt(() =>
    {
        GlobalFunc.ShowLoading(true);
        if (!mIsInit)
            Begin();
    });

    /// <summary>The tables are up to date, or have been waited for long enough.</summary>
    public void UpdateFinish()
    {
        LogProgress("MainScript UpdateFinish {0}ms");
        // The test runs each time the routine yields, so a failed step ends it at the next yield.
        StartRoutine(LoadEverything().TakeWhile(_ => !HasFailed));
    }

    /// <summary>
    /// The list is filled when AllTables is first read; until then the answer is false for every
    /// file.
    /// </summary>
    public bool FileExistLocal(string file) => mExistFiles.Contains(file);

    protected override void OnStart()
    {
        // A saved level of 1 or more wins; 0 or less leaves the component's own level in force.
        GameLog.DebugLevel = DataManager.DebugLevel >= 1 ? (EDebugLevel)DataManager.DebugLevel : DebugLevel;
        var (services, settings) = (HostServices.Current, BuildSettings.Current);

        services.Attribution.IsDebug = true;
        Object.GetOrAdd<AttributionListener>();
        services.Attribution.Start(settings.AttributionKey, settings.PackageId, nameof(AttributionListener));
        services.Attribution.Send("APP_START");
        GameLog.Debug("The attribution service has started.");

        services.Activity.InitEmbedSDK();
        GameLog.Debug("The embedded reporter has started.");

        Initialize();

        services.CrashReporter.Start(settings.CrashReportId);
        GameLog.Debug("The crash reporter has started.");
    }

    /// <summary>Runs a step without which the game cannot go on. If it fails the game ends, rather than load for ever.</summary>
    static void Attempt(Action step)
    {
        try
        {
            // After a failure no further step runs, so a follow-on error cannot replace the first
            // cause.
            if (!HasFailed)
                step();
        }
        catch (Exception exception)
        {
            // The innermost exception decides, so a wrapped ContentException is still recognised.
            // Its message is enough; any other kind is also logged in full.
            var cause = exception.GetBaseException();
            if (cause is not ContentException)
                Log.Exception(exception);

            Application.Current.Fail(cause.Message);
        }
    }

    static void LoadAllTables()
    {
        Load<ActorDataManager>();
        Load<BuffDataManager>();
        Load<ChestDataManager>();
        Load<CircleDataManager>();
        Load<GiftDataManager>();
        Load<GroupThemeDataManager>();
        Load<InPurchaseDataManager>();
        Load<RemoteDataManager>();
        Load<SceneDataManager>();
        Load<ShopSkinDataManager>();
        Load<SignRewardDataManager>();
        Load<SongConfigManager>();
        Load<SongDataManager>();
        Load<TaskDataManager>();
        Load<TutorialDataManager>();
        Load<WeaponDataManager>();

        // Reading Instance for the message is what brings the manager into being, so this is more
        // than logging.
        static void Load<T>() where T : class, ITableManager, new() =>
            GameLog.Info($"{Singleton<T>.Instance.GetType().Name}  loaded.");
    }

    void Begin()
    {
        // Set before the work, so that a second Initialize cannot subscribe the handlers below
        // twice.
        mIsInit = true;
        LanguagesManager.Instance.InitLanguage();
        if (LanguagesManager.Instance.SupportedList is [])
            throw new ContentException($"The table \"{LanguagesManager.Instance.TableName()}\" is missing or empty.");

        Screen.TargetFrameRate = ConstantData.Frame_Setting;
        KeyValueStore.Current.DiskFilled += GlobalFunc.TellDiskFull;
        KeyValueStore.Current.SaveRefused += GlobalFunc.TellDataFolderReadOnly;
        Application.Current.LinkReplaced += GlobalFunc.TellLinkReplaced;
        mBeginTime = mStartActiveTime = mLastActiveTime = WallClock.Now;
        // Read for its effect: the first read records this launch in the save and fixes the answer
        // for the rest of the run.
        _ = IsNoFirstGame;

        LogProgress("MainScript BeginUpdate {0}ms");
        // A server on this machine needs no network, any other does. BeginUpdate is called even
        // when the result is false.
        var checkUpdate = CheckUpdate && RemoteUrl != ""
            && (ServerAddress.IsOnThisMachine(RemoteUrl) || GlobalFunc.InternetReachability);
        UpdateHelper.Instance.BeginUpdate(RemoteUrl, ResGroup, MaxTaskCount, checkUpdate);

        Screen.KeepAwake = true;
        AnalyticHelper.FireEvent(Event_Type.gt_open, new() { ["user_new"] = AnalyticHelper.UserNew });
    }

    string[] ReadFileLists()
    {
        var tables = Json.ReadResource<string[]>("LocalData/Tables.json", "Preload Tables Files {0}");
        mExistFiles = Json.ReadResource<List<string>>("LocalData/Local.json", "Preload Local Files {0}");
        return tables;
    }

    IEnumerable<Wait> LoadEverything()
    {
        yield return Wait.For(PreloadTables());

        BackgroundBlurWnd.Visible = false;
        Attempt(LoadAllTables);
        yield return Wait.NextFrame;

        Attempt(DataManager.InitAllData);
        yield return Wait.NextFrame;

        yield return Wait.For(SpriteManager.Instance.Initialize());
        LogProgress("Finish Init All Config {0}ms");
        // Not reached if the tables or the player's data failed to load, as the yield after either
        // step ends the routine.
        isTableInited = true;

        if (UIRoot.Required is { CommonComponentExists: false } root)
            Attempt(root.CreateCommonComponent);

        LogProgress("Finish Init UIRoot {0}ms");

        Attempt(() =>
        {
            Ready = true;
            // Both calls need what was loaded above: the saved day, and the song table in which
            // the last played song is looked up.
            InitDayResetAll();
            CheckLocalRecord();
        });
    }

    IEnumerable<Wait> PreloadTables()
    {
        // Counts the tables still awaited: with three, it goes 3, 2, 1, 0 and the wait below ends.
        // A missing table does not lower it but fails the application, which ends the wait through
        // HasFailed.
        var remaining = 0;
        Attempt(() =>
        {
            // Set before the first request, so that a callback arriving at once finds the full
            // count.
            remaining = AllTables.Length;
            // Each table is requested as a list of its own, so a found one reports index 0 and a
            // missing one -1.
            foreach (var table in AllTables)
                TextAssetManager.Instance.Preload([table], index => OnTable(table, found: index >= 0));
        });
        yield return Wait.Until(() => remaining <= 0 || HasFailed);

        void OnTable(string table, bool found)
        {
            if (found)
                GameLog.Debug($"Preload Config Files Count {--remaining}");
            else
                Application.Current.Fail($"The table \"{table}\" is missing.");
        }
    }

    void LogProgress(string format) => GameLog.Debug(format, (long)(WallClock.Now - mBeginTime).TotalMilliseconds);
}
