namespace Ringway.Game;

/// <summary>A gift, and whether the player has had it.</summary>
public sealed class GiftData : ITableItem
{
    public int Id, Type, WeaponId, Num, IsLimit, TargetCount, IsDailyRefresh, ImgSize;

    public DateTime ReceivedTime
    {
        get => Saved.PastMoment(key: $"Gift_{Id}_ReceivedTime");
        set => Saved.SetMoment(value, $"Gift_{Id}_ReceivedTime");
    }

    /// <summary>A daily gift can be had again on the next day.</summary>
    public int IsReceived
    {
        get
        {
            if (IsDailyRefresh == 1 && Util.IsNewerDay(WallClock.Now, ReceivedTime))
                IsReceived = 0;

            return Saved.Int(key: $"Gift_{Id}_IsReceived");
        }
        set => Saved.Set(value, $"Gift_{Id}_IsReceived");
    }

    public int Key() => Id;
}
