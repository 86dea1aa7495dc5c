using System.Globalization;
using System.Runtime.CompilerServices;

namespace Ringway.Game;

/// <summary>A song of the catalogue, or one made from the player's own music, with the player's progress on it.</summary>
public sealed class SongData : ITableItem, IComparable<SongData>
{
    const int HiddenUnlockType = 99;

    public int SongId, SortId;
    public string Name = "", Author = "";
    public int RightUpTag;
    public string Cover = "";
    public int CardType;

    /// <summary>The song's rung on the ladder of levels; 0 for a song outside it.</summary>
    public int Level;

    /// <summary>A <see cref="LOCKTYPE"/>.</summary>
    public int UnlockType;

    public string UnlockNum = "";

    /// <summary>The names of the chart and of the music.</summary>
    public string Note = "", File = "";

    /// <summary>The stretch of the music that a preview plays, in seconds.</summary>
    public float TryStart, TryEnd;

    public int RunSpeed, Hard;

    /// <summary>A range, such as "2_5".</summary>
    public string Snowflake = "";

    public int SceneOriginalColor, HP, IsThai;
    public int CoverIndex, Rank, Theme, Scene, ExistHardLevel;
    public string Reward = "", Version = "", EventUnlockNum = "", MVUrl = "";
    public float Volume, BPM;

    /// <summary>From 0 to 1 while the music is being fetched, else -1.</summary>
    public float downLoadProgress = -1;

    public int StarNum { get => Saved.Int(key: KeyOf()); set => Saved.Set(value, KeyOf()); }
    public int CrownNum { get => Saved.Int(key: KeyOf()); set => Saved.Set(value, KeyOf()); }
    public int LockType { get => Saved.Int(UnlockType, KeyOf()); set => Saved.Set(value, KeyOf()); }
    public int IsUnLock { get => LockType == (int)LOCKTYPE.OPEN ? 1 : Saved.Int(key: KeyOf()); set => Saved.Set(value, KeyOf()); }
    public int Fevorite { get => Saved.Int(key: KeyOf()); set => Saved.Set(value, KeyOf()); }
    public int hasHardModeToPlay { get => Saved.Int(key: KeyOf()); set => Saved.Set(value, KeyOf()); }
    public DateTime CollectTime { get => Saved.Moment(key: KeyOf()); set => Saved.SetMoment(value, KeyOf()); }
    public int IsOwn { get => Saved.Int(key: KeyOf()); set => Saved.Set(value, KeyOf()); }
    public int GemNum { get => Saved.Int(key: KeyOf()); set => Saved.Set(value, KeyOf()); }
    public int ScoreNum { get => Saved.Int(key: KeyOf()); set => Saved.Set(value, KeyOf()); }
    public int IsHard { get => Saved.Int(key: KeyOf("Hard")); set => Saved.Set(value, KeyOf("Hard")); }

    /// <summary>A hidden song stays in the table but is never offered.</summary>
    public bool IsHidden => UnlockType == HiddenUnlockType;

    /// <summary>The catalogue's ids are all positive.</summary>
    public bool IsOwnMusic => SongId <= 0;

    /// <summary>A draw from the range <see cref="Snowflake"/>, both ends included.</summary>
    public int SnowflakeNum => Snowflake.Split('_') is [var least, var most]
        ? Chance.Int(int.Parse(least, CultureInfo.InvariantCulture), int.Parse(most, CultureInfo.InvariantCulture) + 1)
        : throw new FormatException($"The snowflake range \"{Snowflake}\" of song {SongId} is malformed.");

    public int Key()
    {
        if (TryStart == 0)
            TryStart = 1;

        if (TryEnd == 0)
            TryEnd = 20;

        return SongId;
    }

    /// <summary>The unlock amount at a place of the list; where there is none, more than anybody can pay.</summary>
    public int GetUnlockNum(int index)
    {
        if (UnlockNum != "")
            return TableUtil.AmountAt(UnlockNum, index);

        Log.Error($"{SongId}");
        return int.MaxValue;
    }

    /// <summary>1 if this song comes after the other in the lists, else -1.</summary>
    public int CompareTo(SongData other) => Compare(other) > 0 ? 1 : -1;

    // Sorting needs a song to equal itself, and may throw when it does not.
    int IComparable<SongData>.CompareTo(SongData? other) => other is null ? 1 : Compare(other);

    int Compare(SongData other) => (SortId, SongId).CompareTo((other.SortId, other.SongId));

    string KeyOf([CallerMemberName] string value = "") => $"{SongId}_{value}";
}
