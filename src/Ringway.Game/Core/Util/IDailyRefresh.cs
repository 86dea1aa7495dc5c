namespace Ringway.Game;

/// <summary>Something that wants to be told, once, when the calendar day has changed.</summary>
public interface IDailyRefresh
{
    DateTime AddTime { get; set; }

    void OnDailyRefresh();
}
