namespace Ringway.Game;

// The player's saved choices. Flags are integers: 1 is on.
public static partial class DataManager
{
    const string DefaultChannel = "KS";
    const int Undecided = -1;

    public static int IsSoundOn { get => Saved.Int(1); set => Saved.Set(value); }
    public static int IsMusicOn { get => Saved.Int(1); set => Saved.Set(value); }
    public static int IsHitSoundOn { get => Saved.Int(); set => Saved.Set(value); }
    public static int IsVibrate { get => Saved.Int(1); set => Saved.Set(value); }
    public static int IsCameraShake { get => Saved.Int(OtherChannel == "Shakeon" ? 1 : 0); set => Saved.Set(value); }

    /// <summary>The latency offset in milliseconds.</summary>
    public static int MusicDelayTime { get => Saved.Int(-230); set => Saved.Set(value); }

    /// <summary>An <see cref="EDebugLevel"/>, or 0 for the build's own.</summary>
    public static int DebugLevel { get => Saved.Int(); set => Saved.Set(value); }

    public static int SelectedTheme { get => Saved.Int(); set => Saved.Set(value); }
    public static int SelectedCircleSkinId { get => Saved.Int(CircleData.DefaultId); set => Saved.Set(value); }

    public static int SelectedPlayerId
    {
        get => Saved.Int(OtherChannel == "Superman" ? 3002 : ActorData.DefaultId, "SelectedPlayer");
        set => Saved.Set(value, "SelectedPlayer");
    }

    /// <summary>Reading it unlocks the default scene, so the player can always go back to that.</summary>
    public static int SelectedScene
    {
        get
        {
            SceneDataManager.Instance.GetItem(SceneData.DefaultId)?.IsUnlock = true;
            return Saved.Int(SceneData.DefaultId);
        }
        set => Saved.Set(value);
    }

    /// <summary>The name of the chosen language; until one is chosen, of the device's.</summary>
    public static string Language
    {
        get => Saved.Text() is not "" and var chosen ? chosen : DeviceLanguage;
        set => Saved.Set(value);
    }

    public static SystemLanguage SystemLanguage =>
        Enum.TryParse(Language, out SystemLanguage known) ? known : SystemLanguage.Unknown;

    /// <summary>The player's test group, which switches variants of the game.</summary>
    public static string OtherChannel
    {
        get
        {
            if (Saved.Text() is not "" and var channel)
                return channel;

            Log.Info("[Channel Name]" + DefaultChannel);
            return OtherChannel = DefaultChannel;
        }
        set => Saved.Set(value);
    }

    /// <summary>Whether costly effects are left out. Until the player chooses, the device's memory decides.</summary>
    public static bool IsLowLevel
    {
        get => Run.isLowLevel ??= Decided(Saved.Int(Undecided)) ?? HasLittleMemory(Device.Current);
        set
        {
            Run.isLowLevel = value;
            Saved.Set(value ? 1 : 0);
        }
    }

    public static bool isPad
    {
        get => Decided(Saved.Int(Undecided, "IsPad")) ?? HasTabletScreen();
        set => Saved.Set(value ? 1 : 0, "IsPad");
    }

    public static int HitSoundTouched { get => Saved.Int(); set => Saved.Set(value); }
    public static int CreatShortScr { get => Saved.Int(1); set => Saved.Set(value); }
    public static float SoungDelay { get => Saved.Float(); set => Saved.Set(value); }

    // Where the player left the song list.
    public static int SetNewSongSize { get => Saved.Int(); set => Saved.Set(value); }
    public static float lastSonglistTopRectPos { get => Saved.Float(164); set => Saved.Set(value); }
    public static float lastSonglistScrollRectSize { get => Saved.Float(-770); set => Saved.Set(value); }
    public static float lastSonglistScrollRectPos { get => Saved.Float(-385); set => Saved.Set(value); }

    static string DeviceLanguage => LanguageOf(Device.Current.Language);

    /// <summary>The language table's name for a device's language.</summary>
    public static string LanguageOf(SystemLanguage device) => device switch
    {
        SystemLanguage.Chinese => nameof(SystemLanguage.ChineseSimplified),
        var language => language.ToString(),
    };

    public static float GetLastSongListPos(int tab) => Saved.Float(key: $"lastSonglistPos_{tab}");

    public static void SetLastSongListPos(int tab, float y) => Saved.Set(y, $"lastSonglistPos_{tab}");

    public static void SetChannel(string name) => OtherChannel = name;

    static bool? Decided(int flag) => flag == Undecided ? null : flag == 1;

    static bool HasLittleMemory(Device device) =>
        device.MemoryMegabytes <= (device.Model.Contains("HUAWEI", StringComparison.OrdinalIgnoreCase) ? 4000 : 3000);

    static bool HasTabletScreen()
    {
        var dpi = Device.Current.DotsPerInch;
        var inches = Screen.Size.Length() / dpi;
        Log.Error($"Screen {Screen.Width} x {Screen.Height} at {dpi} dpi: {inches} inches");
        return inches >= 7;
    }
}
