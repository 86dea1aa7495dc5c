namespace Ringway.Engine;

/// <summary>The player's date and time of day.</summary>
public static class WallClock
{
    public static DateTime Now => Application.Current.Options.Clock.GetLocalNow().DateTime;

    public static DateTime Today => Now.Date;
}
