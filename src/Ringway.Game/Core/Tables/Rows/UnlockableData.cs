namespace Ringway.Game;

/// <summary>What the rows of runners, ring skins and play scenes share: a way to be unlocked, and the saved result.</summary>
public abstract class UnlockableData : ITableItem
{
    public const int Free = 1, ByGems = 2, ByVideo = 3, ByStars = 4;

    public int Id;
    public string Name = "";

    /// <summary>One of <see cref="Free"/>, <see cref="ByGems"/>, <see cref="ByVideo"/> and <see cref="ByStars"/>.</summary>
    public int LockType;

    /// <summary>The gems or the stars that it takes.</summary>
    public int LockNum;

    public bool IsUnlock { get => Saved.Int(key: UnlockKey) == 1; set => Saved.Set(value ? 1 : 0, UnlockKey); }

    /// <summary>Runners and ring skins share a family of keys, so their ids must differ.</summary>
    protected virtual string UnlockKeyPrefix => "ActorIsUnlock_";

    string UnlockKey => field ??= UnlockKeyPrefix + Id;

    public virtual int Key() => Id;
}
