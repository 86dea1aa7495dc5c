namespace Ringway.Game;

/// <summary>The facade through which screens reach the game's services. Each area adds its own piece.</summary>
public static partial class GlobalFunc
{
    /// <summary>The colour theme in force; at first, and again after -1 is set, the first song group's.</summary>
    public static int currentTheme
    {
        get => Facade.Theme ??= GroupThemeDataManager.Instance.GetItem(1)?.ThemeId ?? 0;
        set => Facade.Theme = value == -1 ? null : value;
    }

    public static List<int> GroupSort => Facade.GroupSort;

    // Dormant, with Utils.IsWifi: nothing asks. A download that waits for a local network would.
    public static bool IsWifi => Utils.IsWifi;
    public static bool InternetReachability => Utils.NetAvailable;

    // The red points on the main menu's shop button and on the shop's scene tab.
    public static int IsSonglistShopItemRedPoint { get => Saved.Int(); set => Saved.Set(value); }
    public static int IsSonglistShopItemRedPointAlreadyShow { get => Saved.Int(); set => Saved.Set(value); }
    public static int IsShopWndSkinItemRedPoint { get => Saved.Int(); set => Saved.Set(value); }
    public static int IsShopWndSkinItemRedPointAlreadyShow { get => Saved.Int(); set => Saved.Set(value); }

    static FacadeState Facade => Application.Local<FacadeState>();

    public static void SendMessage(object? sender, string? filter, string type, MessageData data = default) =>
        MessageBus.Send(type, data, sender, filter: filter);

    /// <summary>Drops every waiting and running download; nothing can be excluded.</summary>
    public static void StopBackgroudLoad(string exclude = "") => Quendra.ResmgrNative.Instance.ClearTask(exclude);

    public static void LoadScene(string name)
    {
        // Better now, behind the loading window, than in the middle of a song.
        if (name == SceneNames.Game)
            GC.Collect();

        Scenes.Load(name);
    }

    public static SceneLoad LoadScene(string name, bool additive) => Scenes.Load(name, additive);

    public static void SetActiveScene(Scene scene) => Scenes.Active = scene;

    public static void SetActiveScene(string name) => SetActiveScene(Scenes.Loaded.First(scene => scene.Name == name));

    public static void StartFirstGame()
    {
        Util.QuickPlay(ConstantData.firstSongId);
        DataManager.PlaySong!.IsUnLock = 1;
        LoadScene(SceneNames.Game);
    }

    sealed class FacadeState
    {
        public readonly List<int> GroupSort = [];
        public int? Theme;
        public bool IsPlayBackMusic;
    }
}
