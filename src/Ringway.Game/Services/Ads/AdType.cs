namespace Ringway.Game;

/// <summary>What a video is requested for. The name is the placement id that the ad network is given.</summary>
public enum AdType
{
    NONE,
    UnlockSong,
    UnlockEquip,
    Continue,
    DoubleReward,
    ShowInts,
    DailyTaskVideo,
    DailyTaskOverVideo,
    FreeDiamonds,
    FreeReviveCoin,
    TryPlayGame,
    RewardGetAll,
}

/// <summary>What the video on screen is doing. A reward is handed over only when it closes in <see cref="GIVEN"/>.</summary>
public enum AdPlayState { NONE, Load, PLAY, GIVEN, FAIL, CLOSE }
