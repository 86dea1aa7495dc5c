namespace Ringway.Game;

/// <summary>The game's fixed values, and the few that the player or the developer console may turn.</summary>
public static class ConstantData
{
    public const int firstSongId = 1001;

    public const float Width = 1080;
    public const float Height = 1920;
    public const int Frame_Setting = 60;

    /// <summary>Seconds that the loading window takes to fade.</summary>
    public const float UI_Fade_Time = 1;

    /// <summary>Seconds between the stars of the result window.</summary>
    public const float Settlement_Star_Interval = 0.4f;

    /// <summary>Milliseconds of vibration on a special ring.</summary>
    public const int Vibrate_Time_Fierce = 45;

    public const int ScoreToAddDiamondView = 2000;
    public const int AddDiamondNumView = 10;
    public const int MaxDailyRewardNum = 7;
    public const int MaxPopWndCount = 2;

    public const string Settlement_Star_Sound = "settlement_star";
    public const string Ring_Hit_Sound = "hit";
    public const string Tap_MainMenu_Sound = "tap_mainmenu";
    public const string Add_Diamond_Sound = "add_diamond";
    public const string Tap_Normal_Sound = "tap_normal";
    public const string Diamond_Unlock_Sound = "diamond_unlock";
    public const string Level_Up_Sound = "upgrade";
    public const string Revive_Count_Sound = "count";

    public static readonly Color YellowBtn = Color.FromBytes(255, 225, 27);
    public static readonly Color PurpleBtn = Color.FromBytes(255, 0, 206);
    public static readonly Color BlueBtn = Color.FromBytes(0, 226, 255);

    public static readonly Color EasyColor = Color.FromBytes(0, 168, 255);
    public static readonly Color HardColor = Color.FromBytes(218, 65, 255);
    public static readonly Color ExpertColor = Color.FromBytes(251, 100, 41);
    public static readonly Color ChallengeColor = Color.FromBytes(255, 205, 52);

    /// <summary>A difficulty mark's text is a little fainter than its frame.</summary>
    public const float DifficultyTextAlpha = 0.7f;

    public static Gradient? colorRingGradient { get => Turnable.ColorRingGradient; set => Turnable.ColorRingGradient = value; }

    public static float gameSpeed { get => Turnable.GameSpeed; set => Turnable.GameSpeed = value; }

    /// <summary>The level scene is being loaded to try out the steering, not to play.</summary>
    public static bool isSettingScene { get => Turnable.IsSettingScene; set => Turnable.IsSettingScene = value; }

    /// <summary>The steering sensitivity.</summary>
    public static float RoateRate { get => Saved.Float(1.5f, "RotateSensitive"); set => Saved.Set(value, "RotateSensitive"); }

    /// <summary>The language key and colour of a song's difficulty, from 1 (easy) to 4 (challenge); none and clear for any other.</summary>
    public static (string Key, Color Color) Difficulty(int hard) => hard switch
    {
        1 => ("easy", EasyColor),
        2 => ("hard", HardColor),
        3 => ("expert", ExpertColor),
        4 => ("challenge", ChallengeColor),
        _ => ("", Color.Clear),
    };

    static State Turnable => Application.Local<State>();

    sealed class State
    {
        public Gradient? ColorRingGradient;
        public float GameSpeed = 15;
        public bool IsSettingScene;
    }
}
