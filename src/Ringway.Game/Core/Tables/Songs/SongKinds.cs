namespace Ringway.Game;

/// <summary>How a song is unlocked.</summary>
public enum LOCKTYPE
{
    OPEN = 0,
    DIAMOND = 1,
    OnlyAD = 3,
    OnlyDiamond = 4,
    Activity = 5,
    Level = 6,
}

/// <summary>The tabs of the song list.</summary>
public enum SONGTYPE
{
    NORMAL = 0,
    HOT = 2,
    FAVORITE = 3,
    DAILY = 4,
}
